namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The camp, the campaign map and the quests.</summary>
public sealed class HomeShots : IShotList
{
    /// <summary>
    /// The entries of the camp's menu that shots of their own show, here and in the other lists, or that open nothing
    /// of the game's. Every other entry is shot as the player opens it, so a new popup of the menu needs no shot.
    /// </summary>
    static readonly HomeType[] ShotByHand =
    [
        HomeType.None,
        HomeType.Shop,
        HomeType.Hero,
        HomeType.Upgrade,
        HomeType.Guide,
        HomeType.Battle,
        HomeType.Tournament,
        HomeType.Rune,
        HomeType.Quest,
        HomeType.Setting,
        HomeType.BetaFeedback,
        HomeType.DailyGift,
        HomeType.EndlessMode,
        HomeType.IdleReward,
    ];

    static IEnumerable<Shot> Entries =>
        Enum.GetValues<HomeType>()
            .Except(ShotByHand)
            .Select(entry => new Shot($"menu-{entry}", stage => stage.Home().Tap($"button{entry}")));

    public IEnumerable<Shot> Shots =>
        [
            new("home", stage => stage.Home()),
            new("home-hero-unlocked", stage => stage.Home().Tap("buttonQuest").Do(EarnFighter).Play("tap buttonBack")),
            new("home-guide", stage => stage.Home().Tap("buttonGuide")),
            new("home-runes", stage => stage.Home().Do(() => HomeScene.HandleOnClickHomeButton(HomeType.Rune))),
            new("home-offer", stage => stage.Home().Do(HomeScene.HandleClickStarterPack)),
            new("home-rating", stage => stage.Home().PopUp(SceneNameConstants.RatingPopupScene)),
            new("map", stage => stage.Home().Tap("buttonBattle")),
            .. Enumerable.Range(0, Places.ChapterCount).Select(Chapter),
            new("map-endless", stage => stage.Home().Do(() => SceneUtils.OpenSelectMap(GameMode.Endless, 0))),
            new("quests-daily", stage => stage.Home().Do(AdvanceQuests).Tap("buttonQuest", "tabDaily", "buttonQuest4")),
            new("quests-achievements", stage => stage.Home().Tap("buttonQuest", "tabAchievements")),
            .. Entries,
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
