/*
 * Fires one shot at the cast position on the clip's event, and starts the burn only when its
 * flight is complete. The shot is given no impact handler here, so this class harms through the
 * ignite effect alone.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Defenders;

/// <summary>A burning shot that sets the archer's target alight.</summary>
public sealed class ArcherSkill1(SkillSlot slot) : ISkillActive(slot)
{
    public override bool CanSkill => base.CanSkill && (Unit.Target is not null || Unit.CanUserControl);

    protected override void OnTriggerAnimation() =>
        GamePlayUtils.GetAndInitBullet(
            BulletNames.BurningShot,
            Unit.BulletStartPosition,
            SkillPosition,
            Unit,
            onMoveComplete: Ignite
        );

    /// <summary>
    /// Looks up the target on landing, not on firing. The burn scales with the victim's base
    /// health: 0.1 of 500 passes 50.
    /// </summary>
    void Ignite(IBullet shot)
    {
        if (shot.Attacker?.LastTarget is { } victim)
            GamePlayUtils.GetAndInitEffect(
                EffectNames.Ignite,
                victim,
                Value(ParseDataConstants.ignite_time),
                Value(ParseDataConstants.ignite_percent) * victim.BaseHealth
            );
    }
}
