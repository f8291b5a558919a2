namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The camp, the campaign map and the quests.</summary>
public sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("home", stage => stage.Home()),
            new("home-hero-unlocked", stage => stage.Home().Tap("buttonQuest").Do(EarnFighter).Play("tap buttonBack")),
            new("home-guide", stage => stage.Home().Tap("buttonGuide")),
            new("home-offer", stage => stage.Home().Do(HomeScene.HandleClickStarterPack)),
            new("home-rating", stage => stage.Home().PopUp(SceneNameConstants.RatingPopupScene)),
            new("map", stage => stage.Home().Tap("buttonBattle")),
            .. Enumerable.Range(0, Places.ChapterCount).Select(Chapter),
            new("map-endless", stage => stage.Home().Do(() => SceneUtils.OpenSelectMap(GameMode.Endless, 0))),
            new("quests-daily", stage => stage.Home().Do(AdvanceQuests).Tap("buttonQuest", "tabDaily", "buttonQuest4")),
            new("quests-achievements", stage => stage.Home().Tap("buttonQuest", "tabAchievements")),
        ];

    static Shot Chapter(int chapter) =>
        new(
            $"map-chapter-{chapter + 1}",
            stage => stage.Home().Do(() => SceneUtils.OpenSelectMap(GameMode.Campaign, Campaign.LastStageOf(chapter)))
        );

    static void EarnFighter()
    {
        var save = BaseUserData.Instance;
        save.MapUserData.SetStarMap(Campaign.LastStage, DifficultyType.Normal, 1);
        save.UnitUserData.GetUnit(UnitType.Fighter).IsUnlocked = false;
    }

    static void AdvanceQuests()
    {
        foreach (var quest in QuestManager.Instance.DailyQuests.Quests.Take(4))
            quest.Count = 2;
    }
}
