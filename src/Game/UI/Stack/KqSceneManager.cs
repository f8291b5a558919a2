namespace Bannerkeep.Game.UI.Stack;

/// <summary>Opens, stacks, caches and closes every screen and popup, one transition at a time.</summary>
/// <remarks>
/// Each main screen is the bottom of a stack of its own, and one stack is in view. Popups lie above it, each over a
/// shield. Callers never wait: a request that comes during a transition takes its turn afterwards.
/// </remarks>
public partial class KqSceneManager : SceneSingleton<KqSceneManager>, IUpdatable
{
    readonly TransitionQueue transitions = new();
    readonly Stack<string> m_StackPopUp = [];
    readonly Dictionary<string, KqController> m_DictAllScene = [];
    readonly Dictionary<string, Stack<string>> m_DictScreen = [];
    readonly Node m_Scenes = new("Scenes");
    readonly Node m_Shields = new("Shields");
    Stack<string> m_CurrentStackScreen = [];
    bool canBackKey = true;

    public event Action<string>? OnScreenStartChange;

    /// <summary>A scene has been shown or uncovered.</summary>
    public event Action<string>? OnSceneFocus;

    public string LoadingSceneName { get; init; } = "";
    public string FirstSceneName { get; init; } = "";
    public string HomeSceneName { get; init; } = "";

    /// <summary>Whether a switch of main screens hides the old stack before it shows the new one, rather than after.</summary>
    public bool ClearOnLoad { get; init; }
    public bool IsAllAdditive { get; init; } = true;

    /// <summary>Scenes that replace the others when loaded and are destroyed when closed, unless all are additive.</summary>
    public IReadOnlyList<string> NotAdditiveSceneList { get; init; } = [];

    public bool IsBusy
    {
        get => transitions.IsBusy;
        set
        {
            if (value)
                transitions.Hold();
            else
                transitions.Release();
        }
    }

    public Node SceneRoot => m_Scenes;
    public int SceneActiveCount => m_CurrentStackScreen.Count + m_StackPopUp.Count;
    public string? StackScreenBottom => m_CurrentStackScreen.LastOrDefault();

    /// <summary>The top popup, or else the top screen.</summary>
    public KqController? Top => GetController(m_StackPopUp.FirstOrDefault() ?? m_CurrentStackScreen.FirstOrDefault());

    /// <summary>Whether the top scene takes input: nothing moves, loads or fades above it.</summary>
    public bool IsSettled => !IsBusy && !IsLoading && !IsShieldActive(m_StackPopUp.Count);

    /// <summary>Whether the last back key met a main screen with nothing over it, before the key closed anything.</summary>
    public bool WasAloneAtBackKey { get; private set; }

    public bool IsSceneInAnyStack(string sceneName) =>
        m_CurrentStackScreen.Contains(sceneName) || m_StackPopUp.Contains(sceneName);

    public bool IsSceneActive(string sceneName) => GetController(sceneName) is { IsActiveInTree: true };

    public KqController? GetController(string? sceneName) =>
        sceneName is null ? null : m_DictAllScene.GetValueOrDefault(sceneName);

    public KqRoot? GetRoot(string sceneName) => GetController(sceneName);

    public void SetCanBackKey(bool canBack) => canBackKey = canBack;

    public virtual void Quit() => World.Ports.Log.Write(LogLevel.Info, "Quit: Please override this");

    public virtual void Update()
    {
        if (!World.Keyboard.WasPressed(Key.Escape))
            return;

        WasAloneAtBackKey = SceneActiveCount <= 1;
        if (canBackKey && Top is { } top)
            top.OnKeyBack();
        else if (canBackKey)
            Close();
        EventDispatcher.Post(EventID.BackKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SurvivesSceneLoads = true;
        Node.AddChild(m_Scenes);
        Node.AddChild(m_Shields);
        CreateLoadingsThenLoadFirstScene();
    }

    protected virtual void CreateLoadingsThenLoadFirstScene()
    {
        if (LoadingSceneName == "")
        {
            OnFirstSceneLoad();
            return;
        }

        KqApplication.LoadLevel(
            LoadingSceneName,
            isAdditive: true,
            root =>
            {
                CreateLoadingTop(root as LoadingScene);
                OnFirstSceneLoad();
            }
        );
    }

    protected virtual void OnFirstSceneLoad()
    {
        if (FirstSceneName != "")
            Screen(FirstSceneName);
    }

    protected virtual void OnSceneLoad(KqRoot root) { }

    protected virtual void OnSceneUnload(KqRoot root) { }

    protected virtual void OnAnimationFinish(string sceneName) { }

    /// <summary>Runs a screen's or a caller's code, whose failure must not leave a transition half done.</summary>
    void Guard(Action code) => World.Guard(code);

    void Warn(string message) => World.Ports.Log.Write(LogLevel.Warning, message);

    void Refuse(string message)
    {
        Warn(message);
        transitions.Release();
    }
}
