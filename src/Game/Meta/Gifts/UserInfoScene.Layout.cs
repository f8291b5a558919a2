/*
 * Builds the membership popup once and fills the readonly fields while the widget tree is being
 * put together. The texts that depend on the player stay blank here; OnSet writes them, sets the
 * bar and decides which of the two bottom blocks is seen. The constructor already reads Premium
 * for its title and details, so the shop data has to be loaded before the scene is made.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Gifts;

public sealed partial class UserInfoScene
{
    const float ContentWidth = 820;

    public UserInfoScene()
    {
        // The order matters: the first picture gets the first line of the description, the second
        // picture the second line, and so on. Moving an entry means moving its line in the text as
        // well.
        string[] benefits =
        [
            PathConstants.Icon(ItemType.CampaignEnergy, 0),
            GlyphPath("daily_gift"),
            PathConstants.Icon(ItemType.Gold, 0),
            PathConstants.Icon(ItemType.Gem, 0),
        ];
        // Makes one empty label per picture. The length of this array also tells OnSet into how
        // many lines to cut the description, so a new benefit needs only a picture here and a line
        // in the text.
        textContent = Array.ConvertAll(benefits, _ => Strong().Wrapping().Aligned(Align.Start));

        AddChild(
            Popup(
                Ribbon(Title(Premium.NameKey), Palette.Purple),
                CloseButton(),
                Body(Premium.DetailsKey).Wide(ContentWidth),
                Row(
                        new Showcase(Palette.Red, Icon(PathConstants.ShopPicture("premium"), 250).Breathing())
                            .Wide(320)
                            .FillingHeight(),
                        Column([.. benefits.Zip(textContent, Benefit)]).Gapped(8).Growing()
                    )
                    .Gapped(16)
                    .Sized(ContentWidth, 300),
                conditionGo = Well(
                        Row(
                                Column(
                                        Note(GiftTexts.PremiumHint).FillingWidth(),
                                        Bar(progress = BarFill(Palette.Amber), textCondition = Small())
                                            .Tall(36)
                                            .FillingWidth()
                                    )
                                    .Gapped(8)
                                    .Growing(),
                                listReward = Items()
                            )
                            .Gapped(20)
                            .Filling()
                    )
                    .Sized(ContentWidth, 130),
                memberGo = Row(
                    Icon(PathConstants.Icon(ItemType.PremiumUser, 0), 56),
                    Text(TextStyles.Gilded(32), GiftTexts.PremiumMember)
                )
            )
        );
    }

    /// <summary>
    /// Called through Zip, which pairs the picture and the label at the same position and would
    /// drop whatever has no partner.
    /// </summary>
    static Widget Benefit(string picture, Label text) =>
        Card(Row(Icon(picture, 50), text.Growing()).Filling()).Padded(14, 4, 14, 8).Growing();
}
