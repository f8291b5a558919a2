/*
 * Keeps the page, the chosen stage and the difficulty in step with the widgets. Control runs one
 * way: SelectMap turns the page and picks a stage on it, HandleOnClickMap stores the stage, and
 * LoadDifficlutyData limits the difficulty and redraws the briefing. A tap on a stage or a
 * difficulty enters that chain further down. The choice lives in the shared BattleStartData, so it
 * outlasts this screen.
 */
namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The campaign as a journey, a chapter to a page, beside the briefing of the chosen stage.</summary>
public sealed partial class SelectMapScene : KqController
{
    /// <summary>
    /// Counts from zero. SelectMap is the only writer and keeps it between 0 and LastPage.
    /// </summary>
    int page;

    static BattleStartData Choice => BattleStartData.Instance;
    static MapUserData Progress => BaseUserData.Instance.MapUserData;
    static int LastPage => Campaign.ChapterOf(Campaign.LastStage);
    /// <summary>
    /// Depends on the chosen stage, so Choice.MapId must be set before this is read.
    /// </summary>
    static DifficultyType Reachable => Progress.GetMap(Choice.MapId).DifficultyNext;

    public override void OnSet(object? data) => SelectMap(Campaign.ChapterOf(Choice.MapId));

    // The camp stays open under this popup, and is as dear to draw as the map is.
    public override void OnShow() => IsOpaque = true;

    public override void OnHide() => IsOpaque = false;

    void HandleClickPrev() => SelectMap(page - 1);

    void HandleClickNext() => SelectMap(page + 1);

    void SelectMap(int chapter)
    {
        page = Math.Clamp(chapter, 0, LastPage);
        var (first, last) = (page * Campaign.StagesPerChapter, Campaign.LastStageOf(page));
        var isChoiceOnPage = Choice.MapId >= first && Choice.MapId <= last;

        textChapter.Text = GameLocalize.GetTextFormat(HomeTexts.Chapter, page + 1);
        textChapterName.Text = GameLocalize.GetText(HomeTexts.ChapterName(page % Places.ChapterCount));
        buttonPrev.SetInteractable(page > 0);
        buttonNext.SetInteractable(page < LastPage);
        // Has to come before the stage is selected, because Select compares against the map data
        // that Show gives the buttons.
        journey.Show(page);
        // A choice on this page is kept; otherwise the current stage is moved to the nearest one
        // here. With ten stages to a chapter and current id 13, page 0 picks 9, page 1 picks 13
        // and page 2 picks 20.
        HandleOnClickMap(
            Progress.GetMap(isChoiceOnPage ? Choice.MapId : Math.Clamp(Progress.GetMapCurrent().MapId, first, last))
        );
    }

    void HandleOnClickMap(MapItemData map)
    {
        Choice.MapId = map.MapId;
        journey.Select(map.MapId);
        LoadDifficlutyData();
    }

    void LoadDifficlutyData()
    {
        // Only ever lowers the difficulty. Passing through a stage where less is reachable
        // therefore leaves the lower one chosen afterwards.
        if (Choice.DifficultyType > Reachable)
            Choice.DifficultyType = Reachable;

        var stage = Choice.FindStageData();
        textStageName.Text = Campaign.StageName(Choice.MapId).ToUpperInvariant();
        textStageTitle.Text = stage is { IntroTitleKey: not "" } ? GameLocalize.GetText(stage.IntroTitleKey) : "";
        // Grey is only a look here: a press still reaches the handler, which explains what is
        // missing.
        buttonFight.Gray = Choice.MapId > Campaign.Frontier;
        (briefing.Active, textComingSoon.Active) = (stage is not null, stage is null);
        if (stage is null)
            return;

        uiDifficulty.ForEach(button => button.SetData(Choice.DifficultyType, Reachable, HandleOnClickDifficulty));
        uiRewards.SetData(DataUtils.CombineList(stage.GetRewards(Choice.CanIncludeFirstReward, Choice.DifficultyType)));
        textGoldBonus.Active = stage.GoldBonusPercent > 0;
        uiQuest.Init(stage.GetQuests(canInit: false, Choice.DifficultyType), Choice.DifficultyType);
    }

    void HandleOnClickDifficulty(DifficultyType difficulty)
    {
        if (difficulty <= Reachable)
        {
            Choice.DifficultyType = difficulty;
            LoadDifficlutyData();
            return;
        }

        // A locked difficulty falls back to the highest reachable one at once, but the buttons are
        // redrawn only by the callback given to the notice.
        Choice.DifficultyType = Reachable;
        var condition =
            difficulty == DifficultyType.Nightmare
                ? LocalizeKey.condition_nightmare_star
                : LocalizeKey.condition_challenge_star;
        SceneUtils.Notify(condition, LoadDifficlutyData);
    }

    static void HandleOnClickButtonFight()
    {
        // Being out of reach is tested before missing data, so a distant unfinished stage gets the
        // notice about progress. Ids count from zero, hence a frontier of 4 is announced as 5.
        if (Choice.MapId > Campaign.Frontier)
            SceneUtils.ShowNotifyPopup(
                GameLocalize.GetTextFormat(LocalizeKey.notice_passed_map, Campaign.Frontier + 1)
            );
        else if (Choice.FindStageData() is null)
            SceneUtils.ShowPopupCommingSoon();
        else
            SceneUtils.RestartBattle(isRestart: false);
    }
}
