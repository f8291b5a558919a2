/*
 * Adds Value to the FoodSpeedMultiplier of a Hunter and subtracts it at the end, so several such
 * effects add up.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Makes a hunter gather faster.</summary>
public sealed class HuntingSpeedEffect(EffectTemplate template) : DynamicEffect(template)
{
    protected override void Apply()
    {
        base.Apply();
        (Victim as Hunter)?.FoodSpeedMultiplier += Value;
    }

    protected override void Revoke()
    {
        base.Revoke();
        (Victim as Hunter)?.FoodSpeedMultiplier -= Value;
    }
}
