namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>Shows its bearer's health bar for a moment after each change that is worth seeing.</summary>
public sealed class UIHealthEffect(EffectTemplate template, UIUnitHealth uiHealth) : DynamicEffect(template)
{
    const float FadeInSeconds = 0.1f;
    const float FadeOutSeconds = 0.3f;
    const float QuietSeconds = 3;
    const float WidthPerSize = 42;
    const float CastleWidth = 120;

    float timeInactive;
    float timeFade;

    public UIUnitHealth Bar => uiHealth;

    public override void LateUpdate()
    {
        if (!uiHealth.Active)
            return;

        base.LateUpdate();
        var isFading = Time.Now >= timeFade;
        var change = Template.MaxAlpha * Time.Delta / (isFading ? -FadeOutSeconds : FadeInSeconds);
        uiHealth.Opacity = Math.Clamp(uiHealth.Opacity + change, 0, Template.MaxAlpha);
        uiHealth.Active = Bearer.IsVisible && (!isFading || uiHealth.Opacity > 0);
    }

    protected override void Apply()
    {
        base.Apply();
        uiHealth.Dress(Bearer.TeamType, Bearer is CastleTower ? CastleWidth : WidthPerSize * Bearer.Size);
        (timeInactive, uiHealth.Opacity) = (Time.Now, 0);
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
        var isQuiet = !GamePlayUtils.CanShowHealthBar(unit.LastHitType) && Time.Now - timeInactive < QuietSeconds;
        if ((int)old == (int)now || isQuiet)
        {
            timeInactive = Time.Now;
            return;
        }

        timeFade = Time.Now + FadeInSeconds + Template.DelayTime;
        uiHealth.UpdateHealthProcess(unit.HealthPercent);
        uiHealth.Active = unit is { HealthPercent: > 0 and < 1, IsVisible: true };
    }
}
