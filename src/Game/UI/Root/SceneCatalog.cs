/*
 * Ties each scene name to a factory, so that the scene manager can open a scene knowing only its
 * name. Register hands the factories to the loader, and the local Add does so for controllers that
 * are registered under their class name. A new screen needs a line here before it can be opened by
 * name.
 */
namespace Bannerkeep.Game.UI.Root;

/// <summary>Every screen and popup. Each is opened by the name of its class.</summary>
public static class SceneCatalog
{
    public static void Register(SceneLoader scenes)
    {
        // The root is a whole node tree put together by Build, so it cannot go through Add, which
        // only calls a constructor.
        scenes.Register(SceneNameConstants.RootScene, RootScene.Build);
        scenes.Register(SceneNameConstants.KqEmpty, () => new KqRootAutoDestroy());

        // Start and settings
        Add<LoadingScene>();
        Add<FirstScene>();
        Add<InputNameScene>();
        Add<SettingScene>();
        Add<LanguageScene>();
        Add<SelectCountryScene>();
        Add<ChangeNameCountryScene>();

        // Common popups
        Add<NotifyPopupScene>();
        Add<RequirePopupScene>();
        Add<RulePopupScene>();
        Add<RewardPopupScene>();
        Add<BuyPopupScene>();
        Add<SelectItemPopupScene>();

        // Battle
        Add<BattleScene>();
        Add<PauseScene>();
        Add<VictoryScene>();
        Add<LoseScene>();

        // Home, maps, quests and shop
        Add<HomeScene>();
        Add<GuideScene>();
        Add<RatingPopupScene>();
        Add<SelectMapScene>();
        Add<SelectEndlessScene>();
        Add<QuestScene>();
        Add<ShopScene>();
        Add<DailyGiftScene>();
        Add<IdleRewardScene>();
        Add<GiftCodeScene>();
        Add<UserInfoScene>();

        // Heroes and upgrades
        Add<SelectHeroScene>();
        Add<RuneScene>();
        Add<UpgradeScene>();

        // Tournament
        Add<TournamentScene>();
        Add<SelectTournamentScene>();
        // The name comes from the constant and not from the class, TournamentRewardScene, so Add
        // would register the wrong key.
        scenes.Register(SceneNameConstants.TournamentRewardInfoScene, () => new TournamentRewardScene());

        // The key is the bare class name, so renaming a scene class also changes the name it opens
        // by, and the matching constant must follow.
        void Add<T>()
            where T : KqController, new() => scenes.Register(typeof(T).Name, () => new T());
    }
}
