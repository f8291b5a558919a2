/*
 * Shows one quest as a row with its icon, text, progress, first reward and button. The constructor
 * builds the widgets once, and SetData repaints them for whichever quest the list hands over, so
 * it has to set each part that depends on the quest's state. The button only passes the quest to
 * onClick, and the page decides whether that claims the reward or leads to the quest.
 */
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Quests;

/// <summary>A row of the quest screen. Its button claims the reward, or leads to where the quest is done.</summary>
public sealed class UIQuestItem : Widget
{
    const float ClaimedOpacity = 0.6f;

    readonly Widget imageBg;
    readonly Image imageIcon = Icon(60);
    readonly Label descriptionLb = Strong();
    readonly Image fillAmound = BarFill(Palette.Green);
    readonly Label textProgress = Small();
    readonly IItemView itemViewUI = ItemSlot(74);
    readonly Label textState = Strong();
    readonly Image imageClaimed = Glyph("check", 30);
    readonly UIBaseButton stateButtonUI = new() { GraysWhenDisabled = false };
    readonly Action<BaseQuest> onClick;

    public UIQuestItem(Action<BaseQuest> onClick)
    {
        this.onClick = onClick;
        imageBg = Card(
            Row(
                    Well(imageIcon).Padded(0).Sized(72),
                    Column(descriptionLb.At(Anchor.Left), Bar(fillAmound, textProgress).FillingWidth())
                        .Gapped(5)
                        .Growing(),
                    itemViewUI,
                    stateButtonUI.Raised(Palette.Blue, imageClaimed, textState).Wide(160)
                )
                .Gapped(16)
                .Filling()
        );
        AddChild(imageBg.Padded(12, 6, 14, 10).Filling().Inset(4, 4, 12, 4));
    }

    public void SetData(BaseQuest quest)
    {
        imageIcon.Sprite = IconOf(quest);
        descriptionLb.Text = quest.GetDescription();
        (fillAmound.Fill, textProgress.Text) = (
            Percent.ToFraction(quest.CountPercent),
            $"{quest.Count}/{quest.MaxCount}"
        );
        itemViewUI.SetData(quest.FirstReward);

        // Received is tested before complete, because a claimed quest can be complete as well. Its
        // null hue takes the raised skin off the button below.
        var (caption, hue) =
            quest.IsReceived ? (LocalizeKey.claimed, null)
            : quest.IsComplete ? (LocalizeKey.claim, Palette.Amber)
            : (LocalizeKey.gotoName, Palette.Blue);
        stateButtonUI.Name = $"buttonQuest{quest.QuestId}";
        stateButtonUI.Skin = hue is null ? null : Skins.Raised(hue);
        // The closure holds this quest, so a row that is used again must get a new one with each
        // SetData.
        stateButtonUI.SetButtonData(!quest.IsReceived, () => onClick(quest), GameLocalize.GetText(caption));
        imageClaimed.Active = quest.IsReceived;
        // A reward that can be claimed turns the card green, and the bar then goes from green to
        // amber, which keeps the two apart.
        imageBg.Skin = quest.CanReceive ? Skins.Raised(Palette.Green, lip: 4) : Skins.Card;
        fillAmound.Skin = Skins.Liquid(quest.CanReceive ? Palette.Amber : Palette.Green);
        Opacity = quest.IsReceived ? ClaimedOpacity : 1;
    }

    /// <summary>
    /// A quest type without a picture is logged and borrows the one for CompleteMapStar. The result
    /// is null if that is missing too.
    /// </summary>
    Sprite? IconOf(BaseQuest quest)
    {
        if (World.Assets.Sprite(PathConstants.QuestIcon(quest.QuestTargetType)) is { } icon)
            return icon;

        Log.Error($"[Quest] Icon not implement: {quest.QuestTargetType}");
        return World.Assets.Sprite(PathConstants.QuestIcon(CompleteMapStar));
    }
}
