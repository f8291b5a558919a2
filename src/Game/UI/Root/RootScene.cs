namespace Bannerkeep.Game.UI.Root;

/// <summary>The game's own screen manager. Its node holds all that lives for the whole run.</summary>
public sealed class RootScene : KqSceneManager
{
    const int VersionLabelOrder = 3000;

    readonly Canvas imageFirst = new(new Widget().Skinned(Skins.Backdrop).Filling());

    public static Node Build()
    {
        var root = new Node();
        root.Add(
            new RootScene
            {
                LoadingSceneName = SceneNameConstants.LoadingScene,
                FirstSceneName = SceneNameConstants.FirstScene,
                HomeSceneName = SceneNameConstants.HomeScene,
            }
        );
        root.AddChild(VersionLabel()).Add(new BuildSetup());

        Keep(new GameSetup());
        Keep(new GameSound());
        Keep(new SaveNoticeHerald());

        Keep(new UICameraController());
        Keep(new ItemViewPool());
        Keep(new UIHUDTextManager());
        Keep(new TouchEffect());
        Keep(new EffectPool());

        Keep(new TutorialController());

        Keep(new UICheat());
        return root;

        void Keep(Component component) => root.AddChild(new Node(component.GetType().Name)).Add(component);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild(imageFirst);
        World.PauseChanged += paused => this.PostEvent(EventID.OnApplicationPause, paused);
        World.FocusChanged += focused => this.PostEvent(EventID.OnApplicationFocus, focused);
    }

    /// <summary>The splash goes as soon as the first screen is asked for, before it has loaded.</summary>
    protected override void OnFirstSceneLoad()
    {
        base.OnFirstSceneLoad();
        imageFirst.Active = false;
    }

    /// <summary>Tells a tester which build is running. It shows only while logging is on.</summary>
    static Canvas VersionLabel() =>
        new(Kit.Small().Colored(Palette.PaleGold).At(Anchor.BottomRight, 10, 6))
        {
            Name = nameof(BuildSetup),
            SortingOrder = VersionLabelOrder,
        };
}
