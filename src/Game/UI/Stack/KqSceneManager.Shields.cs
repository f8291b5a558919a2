namespace Bannerkeep.Game.UI.Stack;

// What lies between and above the scenes: popup shields, the input blocker and the loading overlay.
public partial class KqSceneManager
{
    /// <summary>The step in sorting order from one layer to the next.</summary>
    public const int DEPTH_DISTANCE = 10;

    /// <summary>The layer of the loading overlay. Its shield and the input blocker lie just below it.</summary>
    public const int SHIELD_TOP_INDEX = 9;

    const float DefaultLoadingAlpha = 0.5f;
    const float DefaultLoadingTimeOut = 15;

    readonly List<Shield> m_ListShield = [];
    LoadingScene? m_LoadingTop;
    int m_ShieldEmptyCount;
    Routine hideLoadingRoutine = Routine.None;

    public Color DefaultShieldColor { get; init; } = Color.Black with { A = 0.25f };

    /// <summary>Whether any popup's shield is up.</summary>
    public bool IsShieldOn => m_ListShield.Exists(static shield => shield.IsActiveInTree);

    public bool IsLoading => m_LoadingTop is { IsShowing: true } || ShieldTop.Active;

    Shield ShieldEmpty => field ??= CreateShield(SHIELD_TOP_INDEX - 2);
    Shield ShieldTop => field ??= CreateShield(SHIELD_TOP_INDEX - 1);

    public bool IsShieldActive(int index) => m_ListShield.ElementAtOrDefault(index) is { IsActiveInTree: true };

    public void ShieldOn(int index)
    {
        while (m_ListShield.Count <= index)
            m_ListShield.Add(CreateShield(m_ListShield.Count));
        m_ListShield.ElementAtOrDefault(index)?.TurnOn(DefaultShieldColor);
    }

    public void DoHideEmptyShield() => HideEmptyShield();

    /// <param name="timeOut">Game seconds after which the overlay hides itself and calls back; 0 for never.</param>
    public void ShowLoading(
        bool showBg = false,
        bool showBar = true,
        float alpha = DefaultLoadingAlpha,
        float timeOut = DefaultLoadingTimeOut,
        NoParamCallback? callBack = null
    )
    {
        if (m_LoadingTop is null)
            return;

        ShieldTop.TurnOn(Color.Black with { A = alpha });
        m_LoadingTop.ShowLoading(showBg, showBar, showCircle: alpha > 0, timeOut, canShowTips: true);
        hideLoadingRoutine.Stop();
        if (timeOut > 0)
            hideLoadingRoutine = Run(IEHideLoading(new CallbackData(timeOut, callBack)));
    }

    /// <summary>Hides the overlay, however many times it was shown.</summary>
    /// <param name="isForceHide">Skips the fade.</param>
    public void HideLoading(bool isForceHide = false)
    {
        hideLoadingRoutine.Stop();
        ShieldTop.TurnOff();
        m_LoadingTop?.HideLoading(isForceHide);
    }

    public void UpdateProcessLoading(int process, float timeRemain) =>
        m_LoadingTop?.UpdateProgress(process, timeRemain);

    static int SortingOrderOf(float layer) => (int)MathF.Round(layer * DEPTH_DISTANCE) + 1;

    void CreateLoadingTop(LoadingScene? overlay)
    {
        if (overlay is null)
            return;

        m_LoadingTop = Node.AddChild(overlay.Named($"{overlay.Name}Top"));
        overlay.SortingOrder = SortingOrderOf(SHIELD_TOP_INDEX);
        overlay.HideLoading(isForce: true);

        // The overlay can also time out by itself, and its shield must not outstay it.
        overlay.Completed += () => ShieldTop.TurnOff();
    }

    IEnumerator<Wait> IEHideLoading(CallbackData pending)
    {
        yield return Wait.Seconds(pending.TimeOut);
        HideLoading();
        pending.Callback?.Invoke();
    }

    Shield CreateShield(int index) =>
        m_Shields.AddChild(
            new Shield { SortingOrder = DEPTH_DISTANCE * (index + 1) }
                .Named($"Shield{index}")
                .Hidden()
        );

    void ShieldOff(int index) => m_ListShield.ElementAtOrDefault(index)?.TurnOff();

    void ShowEmptyShield()
    {
        m_ShieldEmptyCount++;
        ShieldEmpty.TurnOn(Color.Clear);
    }

    void HideEmptyShield()
    {
        m_ShieldEmptyCount = Math.Max(0, m_ShieldEmptyCount - 1);
        ShieldEmpty.Active = m_ShieldEmptyCount > 0;
    }

    sealed record CallbackData(float TimeOut, NoParamCallback? Callback);
}
