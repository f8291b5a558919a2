/*
 * Hooks into the bearer's damage calculation while applied, and lets nothing above zero through.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Blocks every hit on its bearer. Heals still arrive.</summary>
public sealed class ImmortalEffect(EffectTemplate template) : DynamicEffect(template)
{
    protected override void Apply()
    {
        base.Apply();
        Bearer.OnCalculateTakeDamage += Block;
    }

    protected override void Revoke()
    {
        base.Revoke();
        Bearer.OnCalculateTakeDamage -= Block;
    }

    /// <summary>
    /// Damage is positive and healing negative here: 40 becomes 0, while -15 stays -15.
    /// </summary>
    void Block(ref float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim) =>
        value = MathF.Min(value, 0);
}
