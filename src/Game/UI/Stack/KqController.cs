namespace Bannerkeep.Game.UI.Stack;

public delegate void KqCallBackDelegate(KqController controller);

public delegate void NoParamCallback();

/// <summary>What happens to the music when a screen is shown.</summary>
public enum Bgm
{
    NONE = 0,
    SAME = 1,
    PLAY = 2,
    CUSTOM = 3,
}

/// <summary>A screen or popup. Its constructor builds its widgets; <see cref="KqSceneManager"/> does the rest.</summary>
/// <remarks>
/// Opening runs <see cref="OnSet"/>, the show animation, <see cref="OnFocus"/> and <see cref="OnShow"/>. A closed
/// screen is kept with all its fields. An override of a life-cycle hook calls the base first.
/// </remarks>
public abstract class KqController : KqRoot
{
    /// <summary>Whether a screen that was loaded with no manager starts the whole game, rather than run alone.</summary>
    public bool GoToRoot { get; set; } = true;

    /// <summary>Runs once, when the manager next activates the screen.</summary>
    public KqCallBackDelegate? OnActive { get; set; }

    /// <summary>Runs once, when the manager next deactivates the screen.</summary>
    public KqCallBackDelegate? OnDeactive { get; set; }

    public Bgm BgmType { get; set; }
    public string BgmName { get; set; } = "";

    /// <summary>The music to come back to when whatever covers the screen has closed.</summary>
    public string? CurrentBgm { get; set; }

    /// <summary>Off for a screen that is destroyed when it closes.</summary>
    public bool IsCache { get; set; } = true;
    public bool IsStarted { get; private set; }

    bool NeedsRoot => GoToRoot && !KqSceneManager.IsValidInstance;

    public virtual void OnSet(object? data) { }

    public virtual void OnShow() { }

    public virtual void OnHide() { }

    /// <summary>True when shown or uncovered, false when covered or closing.</summary>
    public virtual void OnFocus(bool isFocus) { }

    public virtual void OnKeyBack() => KqSceneManager.Instance.Close();

    protected override void OnCreate()
    {
        if (NeedsRoot)
            World.Scenes.Load(SceneNameConstants.RootScene, additive: false);
    }

    protected override void OnStart()
    {
        if (NeedsRoot)
            return;

        if (!KqSceneManager.IsValidInstance)
            OnStartWithoutSceneManager();
        OnEnableFS();
        IsStarted = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsStarted)
            OnEnableFS();
    }

    protected virtual void OnStartWithoutSceneManager() { }

    /// <summary>Runs at the first start, which comes after the first <see cref="OnSet"/>, and at each later activation.</summary>
    protected virtual void OnEnableFS() { }
}
