/*
 * CmOpen loads or reuses a scene, activates it, hands it its data and animates it in; CmClose
 * animates it out, deactivates it and may destroy it. Both block input meanwhile and report
 * through a callback, from which the operation that called them goes on or releases the queue.
 * Code belonging to screens and callers runs through Guard, so that the steps after it still
 * happen.
 */
namespace Bannerkeep.Game.UI.Stack;

// What all opens and all closes have in common.
public partial class KqSceneManager
{
    /// <param name="onOpened">Receives null when there is no such scene.</param>
    void CmOpen(Opening opening, Action<KqController?> onOpened)
    {
        ShowEmptyShield();
        LoadOrActive(opening.SceneName, Present);

        void Present(KqController? screen)
        {
            // The failure path must still lower the shield, which is counted, and tell the caller,
            // who may have a stack to roll back.
            if (screen is null)
            {
                End(null);
                return;
            }

            (screen.OnActive, screen.OnDeactive) = (opening.OnActive, opening.OnDeactive);
            ActiveAScene(screen);
            opening.OnLoaded?.Invoke(screen);
            screen.SortingOrder = SortingOrderOf(opening.Layer);
            Guard(() => screen.OnSet(opening.Data));
            PlayAnimation(screen, opening.Immediate ? AnimType.NO_ANIM : AnimType.SHOW, () => End(screen));
        }

        void End(KqController? screen)
        {
            if (screen is not null)
                Shown(screen, opening.CurrentBgm);
            HideEmptyShield();
            onOpened(screen);
        }
    }

    void CmClose(KqController screen, bool immediate, bool keepLoaded = false, Action? onClosed = null)
    {
        ShowEmptyShield();
        Guard(() => screen.OnFocus(false));
        Guard(screen.OnHide);
        PlayAnimation(screen, immediate ? AnimType.NO_ANIM : AnimType.HIDE, End);

        void End()
        {
            // Comes before any destruction, so that OnDeactive still receives a living screen.
            DeactiveAScene(screen);
            if (!keepLoaded)
                DestroyOrCache(screen);
            HideEmptyShield();
            onClosed?.Invoke();
        }
    }

    /// <summary>
    /// The callback is cleared before it runs, so a screen that is covered and shown again does not
    /// report twice.
    /// </summary>
    void ActiveAScene(KqController screen)
    {
        (var callback, screen.OnActive) = (screen.OnActive, null);
        Guard(() => callback?.Invoke(screen));
        screen.Active = true;
    }

    /// <summary>
    /// Being covered by an added screen counts as well: OnDeactive is used up then, and the later
    /// close does not call it again.
    /// </summary>
    void DeactiveAScene(KqController screen)
    {
        (var callback, screen.OnDeactive) = (screen.OnDeactive, null);
        Guard(() => callback?.Invoke(screen));
        screen.Active = false;
    }

    void Shown(KqController screen, string? currentBgm)
    {
        Guard(() => screen.OnFocus(true));
        Guard(screen.OnShow);
        Guard(() => OnSceneFocus?.Invoke(screen.Name));
        ApplyBgmOnOpen(screen, currentBgm);
    }

    /// <summary>
    /// Unlike Shown, this leaves out OnShow and keeps the track the screen already had.
    /// </summary>
    void Uncovered(KqController screen)
    {
        Guard(() => screen.OnFocus(true));
        Guard(() => OnSceneFocus?.Invoke(screen.Name));
        ApplyBgmOnUncover(screen);
    }

    void PlayAnimation(KqController screen, AnimType type, Action onFinished) =>
        Run(IEPlayAnimation(screen, type, onFinished));

    IEnumerator<Wait> IEPlayAnimation(KqController screen, AnimType type, Action onFinished)
    {
        var motion = screen.Find<KqMotion>();
        // Finishes without a wait and without OnAnimationFinish.
        if (motion is null || type == AnimType.NO_ANIM)
        {
            motion?.Rest();
            onFinished();
            yield break;
        }

        motion.Reset(type);
        yield return Wait.NextStep;
        // Play answers how long to wait, measured in real time so that a paused game does not
        // stall the transition.
        yield return Wait.RealSeconds(motion.Play(type));
        yield return Wait.EndOfStep;
        OnAnimationFinish(screen.Name);
        onFinished();
    }

    /// <summary>One request to open a scene, and where the operation that serves it puts the scene.</summary>
    sealed record Opening(string SceneName, object? Data, KqCallBackDelegate? OnActive, KqCallBackDelegate? OnDeactive)
    {
        /// <summary>
        /// Main screens keep 0, which gives order 1; the first popup gets 1, which gives 11, above
        /// its shield at 10.
        /// </summary>
        public float Layer { get; init; }
        public bool Immediate { get; init; }
        public string? CurrentBgm { get; init; } = "";

        /// <summary>Runs once the scene is active, before it gets its data.</summary>
        public Action<KqController>? OnLoaded { get; init; }
    }
}
