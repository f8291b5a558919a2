/*
 * Builds the widgets of the daily gift screen once, in the constructor, and fills the readonly
 * fields that the other half of the class works on. The sheet on the left holds a cell for each
 * gift, and the panel beside it shows the next gift with the claim buttons. Only fixed texts are
 * set here; Refresh supplies the amounts, the states and the countdown.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Gifts;

public sealed partial class DailyGiftScene
{
    /// <summary>The last gift of each row is a grand one.</summary>
    const int DaysInRow = 6;

    public DailyGiftScene()
    {
        // Days count from 0, hence the + 1: day 5 gives 6 % 6 == 0 and is grand, as is day 11,
        // while a last row of fewer than six has no grand cell. The cells must stay in the order
        // of Gifts, because Refresh pairs them by index.
        items = [.. Gifts.Select((_, day) => new UICheckIn(day, isGrand: (day + 1) % DaysInRow == 0, HandleClickDay))];
        var days = Cells(DaysInRow, [.. items]);
        days.Gap = 8;

        var sheet = Column(
                Layers(
                        Strong(GiftTexts.CalendarHint),
                        Binding().Pinned(Anchor.TopLeft, 36, -22),
                        Binding().Pinned(Anchor.TopRight, 36, -22)
                    )
                    .Skinned(Skins.Raised(Palette.Red, radius: 12, lip: 4))
                    .Padded(110, 0, 110, 4)
                    .Tall(48)
                    .FillingWidth(),
                days.Growing()
            )
            .Gapped(10)
            .Skinned(Skins.Parchment)
            .Padded(14, 14, 14, 18);

        // The fields are assigned while the tree is being nested. The claim button is wired to
        // Claim here, but the doubled one gets its text and its click from SetData in Refresh.
        var today = Panel(
            Column(
                    textNextDay = Text(TextStyles.Gilded(40)),
                    new Showcase(
                        Palette.Purple,
                        Column((nextGift = ItemSlot(150)).Breathing(), textNextName = Strong().Wrapping()).Inset(10),
                        premiumGo = Tag(textPremium = Small(), Palette.Amber).Pinned(Anchor.Top, 0, 10)
                    ).Growing(),
                    textWait = Body().Tall(70),
                    buttonClaim = PrimaryButton(LocalizeKey.claim).Does(Claim).FillingWidth(),
                    buttonX2Collect = new UIButtonBuyFree(Palette.Blue, "intermission").FillingWidth(),
                    Row(Glyph("clock", 28), nextDayTimeRemain = new UITimeRemain()).Gapped(6)
                )
                .Filling()
        );

        AddChild(
            Page(
                LocalizeKey.checkin,
                new UIGameCurrency(ItemType.Crystal, ItemType.Gold, ItemType.Gem),
                Row(sheet.Growing(), today.Wide(330).FillingHeight()).Gapped(Edge).AtMost(1400, 720)
            )
        );
    }

    /// <summary>The rings that the sheet hangs from.</summary>
    static Widget Binding() => Row(Ring(), Ring()).Gapped(22);

    /// <summary>
    /// Builds a new widget on each call, since the sheet shows four rings: two bindings of two.
    /// </summary>
    static Widget Ring() => Layers().Skinned(Skins.Raised(Palette.Stone, Skins.Round, lip: 2)).Sized(18, 44);
}
