namespace Bannerkeep.Game.UI.Root;

/// <summary>The game's own screen manager. Its node holds all that lives for the whole run.</summary>
public sealed class RootScene : KqSceneManager
{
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
                DefaultShieldColor = Palette.Ink with { A = 0.66f },
            }
        );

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

    protected override void OnSceneLoad(KqRoot root) => imageFirst.Active = false;
}
