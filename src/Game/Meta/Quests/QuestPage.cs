using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Quests;

/// <summary>A tab of the quest screen: how far its list has come, beside the quests that are on offer.</summary>
public abstract class QuestPage : TabbarContentWidget
{
    const float CellViewSize = 104;

    readonly QuestContent content;
    readonly BadgeType badge;
    readonly string source;
    readonly ScrollList<UIQuestItem> scroller;
    readonly Image progress = BarFill(Palette.Amber);
    readonly Label textProgress = Strong();
    readonly Label textEmpty = Body(HomeTexts.NoQuests);
    List<BaseQuest> scrollData = [];

    /// <param name="source">What analytics calls the rewards.</param>
    /// <param name="notes">What stands under the picture and the progress.</param>
    protected QuestPage(QuestContent content, BadgeType badge, string source, string icon, params Widget[] notes)
    {
        (this.content, this.badge, this.source) = (content, badge, source);
        scroller = Listing(
            CellViewSize,
            () => new UIQuestItem(HandleOnClick),
            (cell, index) => cell.SetData(scrollData[index])
        );

        var emblem = Layers(
            Icon("Textures/Particles/rays", 250).Tinted(Palette.Gold with { A = 0.55f }),
            Glyph(icon, 160)
        );
        var summary = Column(emblem, Bar(progress, textProgress).Tall(36).FillingWidth())
            .With(notes)
            .Gapped(16)
            .Filling();
        AddChild(
            Row(Panel(summary).Wide(300).FillingHeight(), Well(scroller, textEmpty).Padded(8).Growing())
                .Gapped(16)
                .Filling()
        );
    }

    public bool CanReceive => content.CanReceive;

    /// <summary>An unfinished quest stays hidden while it requires an earlier one that is unfinished too.</summary>
    public static List<BaseQuest> OnOffer(List<BaseQuest> quests) =>
        [
            .. quests
                .Where(
                    (quest, index) =>
                        quest.IsComplete
                        || quests
                            .Take(index + 1)
                            .LastOrDefault(earlier => earlier.QuestId == quest.RequireQuestComplete)
                            is null
                                or { IsComplete: true }
                )
                .Order(new SortListQuest()),
        ];

    public override void LoadData()
    {
        scrollData = OnOffer(content.Quests);
        textEmpty.Active = scrollData.Count == 0;
        scroller.ScrollToRow(0);
        scroller.Reload(scrollData.Count);

        var counted = content.Quests.Where(IsCounted).ToList();
        var (done, all) = (counted.Count(quest => quest.IsComplete), counted.Count);
        (progress.Fill, textProgress.Text) = (done / MathF.Max(1, all), $"{done}/{all}");
    }

    // The quest for all the others is their sum, so that the bar and its row tell the same count.
    static bool IsCounted(BaseQuest quest) => quest.QuestTargetType != QuestTargetType.CompleteAllQuestDaily;

    public void UpdateBadge() => BadgeController.UpdateBadge(badge);

    void HandleOnClick(BaseQuest quest)
    {
        if (quest.CanReceive)
        {
            quest.GetGifts(
                (success, gifts) =>
                {
                    if (success)
                        Claim(quest, gifts);
                }
            );
        }
        else if (!quest.IsReceived)
        {
            HomeScene.IsGoingOtherScene = true;
            quest.GoToAction();
        }
    }

    // The list keeps its order, so that a second click cannot land on another quest.
    void Claim(BaseQuest quest, List<BaseItem> gifts)
    {
        quest.IsReceived = true;
        DataUtils.AddData(gifts, source);
        scroller.Reload(scrollData.Count);
        UIHUDTextManager.Instance.ShowTextItems(gifts);
        UpdateBadge();
    }
}
