/*
 * Listens to the bearer's health while applied, and decides for each change whether the
 * UIUnitHealth bar is refreshed and shown, hidden or left alone.
 */
namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>Shows its bearer's health bar for a moment after each change that is worth seeing.</summary>
public sealed class UIHealthEffect(EffectTemplate template, UIUnitHealth uiHealth) : DynamicEffect(template)
{
    const float QuietSeconds = 3;
    const float WidthPerSize = 42;
    const float CastleWidth = 120;

    float timeInactive;

    public UIUnitHealth Bar => uiHealth;

    /// <summary>
    /// Can only hide the bar, never bring it back; that takes another health change.
    /// </summary>
    public override void MatchVisibility() => uiHealth.Active &= Bearer.IsVisible;

    protected override void Apply()
    {
        base.Apply();
        uiHealth.Dress(Bearer.TeamType, Bearer is CastleTower ? CastleWidth : WidthPerSize * Bearer.Size);
        timeInactive = Time.Now;
        Bearer.OnHealthChange += HandleOnHealthChange;
    }

    protected override void Revoke()
    {
        base.Revoke();
        Bearer.OnHealthChange -= HandleOnHealthChange;
        uiHealth.Active = false;
    }

    void HandleOnHealthChange(IUnit unit, float old, float now)
    {
        // Hits of the types that CanShowHealthBar rejects count only after 3 seconds without an
        // ignored change.
        var isQuiet = !GamePlayUtils.CanShowHealthBar(unit.LastHitType) && Time.Now - timeInactive < QuietSeconds;
        if ((int)old == (int)now || isQuiet)
        {
            // Each ignored change restarts the wait, so minor hits that land every second never
            // raise the bar.
            timeInactive = Time.Now;
            return;
        }

        uiHealth.UpdateHealthProcess(unit.HealthPercent);
        // Unless the template forces it, a full or empty bar is hidden.
        if (Template.IsForce || (unit.IsVisible && unit.HealthPercent is > 0 and < 1))
            uiHealth.Show(Template.MaxAlpha, Template.DelayTime);
        else
            uiHealth.Active = false;
    }
}
