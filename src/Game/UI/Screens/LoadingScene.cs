/*
 * Runs the loading overlay on a clock of its own. ShowLoading resets the state and starts
 * IEProgress, which moves the bar by random steps, while UpdateProgress shifts the goal under the
 * running routine through progress, time and timeCurrent. Hiding goes from IHide to IComplete to
 * Vanish, which raises Completed; HideLoading enters at IComplete.
 */
namespace Bannerkeep.Game.UI.Screens;

/// <summary>The loading overlay: a spinner, or a full picture with a tip and a bar that advances by itself.</summary>
public sealed partial class LoadingScene : KqController
{
    const int NumberTips = 18;
    const int FirstTarget = 70;
    const int Full = 100;
    const float SecondsToFirstTarget = 3;
    const float LongestStep = 0.3f;
    const float OffsetHide = 0.5f;
    const float FadeSeconds = 0.2f;

    readonly Widget rootGo;
    readonly Widget bgLoading;
    readonly Widget miniLoading;
    readonly Widget bar;
    readonly Widget tip;
    readonly Image slider;
    readonly Label textProcess;
    readonly Label textTip;
    Routine progressRoutine = Routine.None;
    Tween? fade;

    /// <summary>The percentage to reach when <see cref="timeCurrent"/> reaches <see cref="time"/>.</summary>
    int progress;
    /// <summary>
    /// Seconds on the bar's clock, which IEProgress advances by its random waits rather than by
    /// measuring.
    /// </summary>
    float time;
    float timeCurrent;

    /// <summary>The overlay has gone.</summary>
    public event Action? Completed;

    public bool IsShowing => rootGo.IsActiveInTree;

    public void ShowLoading(bool showBg, bool showBar, bool showCircle, float timeOut, bool canShowTips)
    {
        CancelPending();
        (rootGo.Active, bgLoading.Active, bgLoading.Opacity) = (true, showBg, 1);
        (miniLoading.Active, bar.Active, tip.Active) = (showCircle && !showBg, showBar, canShowTips);
        textTip.Text = GameLocalize.GetText(LocalizeKey.GetTips(World.CosmeticRandom.Range(0, NumberTips)));

        (progress, time, timeCurrent) = (FirstTarget, showBg ? SecondsToFirstTarget : 0, 0);
        progressRoutine = Run(IEProgress());
        // With a timeOut of zero or less, the overlay stays until HideLoading or UpdateProgress
        // ends it.
        if (timeOut > 0)
            CallAfter(timeOut, IHide);
    }

    public void HideLoading(bool isForce)
    {
        // With the picture off, IComplete skips the fade and vanishes at once. Without force, a
        // fade already running is left alone, since IComplete would kill it and start over.
        if (isForce)
            bgLoading.Active = false;
        if (isForce || fade is not { IsRunning: true })
            IComplete();
    }

    /// <summary>Aims the bar at a percentage, and lets the overlay go when the remaining time is up.</summary>
    public void UpdateProgress(int progress, float timeRemain)
    {
        this.progress = progress;
        // Both branches make time - timeCurrent equal to timeRemain. With time 3 and timeCurrent
        // 1, a remainder of 0.5 moves timeCurrent to 2.5, and a remainder of 4 moves time to 5.
        if (timeRemain < time - timeCurrent)
            timeCurrent = MathF.Max(0, time - timeRemain);
        else
            time = timeCurrent + timeRemain;

        CancelCalls(IHide);
        // IHide itself waits OffsetHide before IComplete, so it starts that much earlier: for 2
        // seconds remaining it runs at 1.5.
        this.Invoke(IHide, MathF.Max(0, timeRemain - OffsetHide));
    }

    void IHide()
    {
        if (!IsShowing)
            return;

        CompleteProgress();
        CallAfter(OffsetHide, IComplete);
    }

    void IComplete()
    {
        CancelPending();
        CompleteProgress();
        bar.Active = false;
        if (IsShowing && bgLoading.Active)
            fade = bgLoading.FadeTo(0, FadeSeconds).Delayed(OffsetHide).InRealTime().Then(Vanish);
        else
            Vanish();
    }

    /// <summary>
    /// Completed is raised even if the overlay was not showing, as IComplete comes here in that
    /// case too.
    /// </summary>
    void Vanish()
    {
        rootGo.Active = false;
        Completed?.Invoke();
    }

    /// <summary>What an earlier load left waiting must not take down the next one's overlay.</summary>
    void CancelPending()
    {
        fade?.Kill();
        progressRoutine.Stop();
        CancelAllCalls();
    }

    void CompleteProgress()
    {
        // Stopped first, or the routine's next step would overwrite the full bar.
        progressRoutine.Stop();
        ShowPercent(Full);
    }

    void ShowPercent(int percent) =>
        (slider.Fill, textProcess.Text) = ((float)percent / Full, $"{percent}{GameLocalize.PercentSign}");

    IEnumerator<Wait> IEProgress()
    {
        var progressCurrent = 0;
        while (timeCurrent < time || progress < Full)
        {
            // Share of the goal due by now: at 1.5 of 3 seconds with a goal of 70, it is 35. The
            // current value is the lower bound of the draw, so the bar does not run backwards.
            var due = time > 0 ? (int)(timeCurrent * progress / time) : 0;
            progressCurrent = World.CosmeticRandom.Range(progressCurrent, Math.Max(due, progressCurrent + 1));
            ShowPercent(Math.Min(progressCurrent, Full));

            var timeFake = World.CosmeticRandom.Value * LongestStep;
            timeCurrent += timeFake;
            yield return Wait.Seconds(timeFake);
        }
        ShowPercent(Full);
    }
}
