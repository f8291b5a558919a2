/*
 * Draws a bar whose opacity follows from the clock, not from a tween. Show only records times,
 * ShareShown turns them into a share from 0 to 1 at drawing time, and HideWhenFaded switches the
 * bar off at the end.
 */
namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>The small health bar that hangs over a unit.</summary>
public sealed class UIUnitHealth : WorldAnchor
{
    const float FadeInSeconds = 0.1f;
    const float FadeOutSeconds = 0.3f;
    const float Thickness = 11;
    const float Frame = 2;

    static readonly Skin Trough = Skins.Groove with { OutlineWidth = Frame };
    static readonly Skin AllyFill = Skins.Liquid(Palette.Blue);
    static readonly Skin EnemyFill = Skins.Liquid(Palette.Red);

    readonly Image processTf = new Image().Filling();
    float maxAlpha;
    float timeShown;
    float timeFade;

    public UIUnitHealth() => this.Tall(Thickness).Padded(Frame).Skinned(Trough).With(processTf).Hidden();

    public float Process => processTf.Fill;

    // Worked out when it is drawn, so that hundreds of bars cost a step nothing.
    public override Shading Shading => base.Shading with { Opacity = maxAlpha * ShareShown };

    /// <summary>
    /// The smaller of the two fades wins. After Show with 2 seconds at time 10, the bar is full at
    /// 10.1, starts to fade at 12.1 and is gone at 12.4.
    /// </summary>
    float ShareShown =>
        Math.Clamp(MathF.Min((Time.Now - timeShown) / FadeInSeconds, 1 - (Time.Now - timeFade) / FadeOutSeconds), 0, 1);

    public void Dress(TeamType team, float width) =>
        (processTf.Skin, Width) = (team == TeamType.Ally ? AllyFill : EnemyFill, width);

    public void UpdateHealthProcess(float process) => processTf.Fill = process;

    /// <summary>Fades in, stays for a while, and fades out.</summary>
    public void Show(float opacity, float seconds)
    {
        var wasShown = Active;
        // Backdated so that a half-faded bar goes on from 0.5 instead of blinking. It must come
        // before timeFade changes, because ShareShown reads the old one.
        timeShown = Time.Now - (wasShown ? ShareShown * FadeInSeconds : 0);
        (maxAlpha, timeFade, Active) = (opacity, Time.Now + FadeInSeconds + seconds, true);
        if (!wasShown)
            HideWhenFaded();
    }

    void HideWhenFaded()
    {
        // A later Show moves timeFade, so a call that comes too early waits for the rest.
        if (timeFade + FadeOutSeconds - Time.Now is > 0 and var remaining)
            CallAfter(remaining, HideWhenFaded);
        else
            Active = false;
    }
}
