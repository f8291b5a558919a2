using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Indicators;

/// <summary>A bar that follows the health of a castle until it falls.</summary>
public sealed class UICastleHealth : Widget
{
    readonly Image fillAmount;

    /// <param name="fillMode">The end from which the bar is filled.</param>
    public UICastleHealth(Hue hue, FillMode fillMode = FillMode.LeftToRight)
    {
        AddChild(Bar(fillAmount = BarFill(hue)).FillingWidth());
        fillAmount.FillMode = fillMode;
    }

    public void SetData(CastleTower castle)
    {
        castle.OnHealthChange += HandleOnHealthChange;
        castle.OnDead += HandleOnDead;
    }

    public void SetActive(bool isActive) => Active = isActive;

    void HandleOnHealthChange(IUnit castle, float before, float after) => fillAmount.Fill = castle.HealthPercent;

    void HandleOnDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        victim.OnHealthChange -= HandleOnHealthChange;
        victim.OnDead -= HandleOnDead;
    }
}
