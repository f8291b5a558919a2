/*
 * Turns the attack clip's events into damage. Init subscribes to the unit's animation event. An
 * event that passes the guard then either strikes at once, for melee, or starts one routine per
 * projectile, whose impact comes back through the inherited HandleMoveTrigger.
 */
namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>Lands the blow, or looses the shot, when the attack clip says so.</summary>
public sealed class UnitAttack(DynamicUnit unit) : IUnitAttack(unit)
{
    /// <summary>
    /// Seconds between the shots of one attack: three bullets leave after 0, 0.075 and 0.15
    /// seconds.
    /// </summary>
    const float TIME_BULLET_CONTINUE = 0.075f;
    const float SwordManDamageShare = 0.5f;
    const float SplashPerMeleeDistance = 3;

    Action<IBullet, IUnit>? onImpact;

    public override void Init()
    {
        base.Init();
        // Must follow base.Init, which sets DamageType to Physic.
        if (Unit.IsArcherDefense)
            DamageType = DamageType.Direct;
        Unit.OnTriggerAnimation += HandleOnTriggerAnimation;
    }

    void HandleOnTriggerAnimation(AnimationEventType type)
    {
        // A unit under user control may attack with no target, so the code below has to accept a
        // null victim.
        if (!Unit.IsAnimationTag(AnimationConstants.attack) || (Unit.LastTarget is null && !Unit.CanUserControl))
            return;

        Unit.InvokeOnTriggerAttack();
        if (AttackType == AttackType.Melee)
            Strike(Unit.LastTarget);
        else if (AttackType == AttackType.Range && Unit.Template.Bullet is { } bullet)
            for (var i = 0; i < NumberBulletAttack; i++)
                Run(IEBullet(i * TIME_BULLET_CONTINUE, bullet, Unit.LastTarget));
        Unit.PlayTriggerAttackSound();
    }

    void Strike(IUnit? victim)
    {
        var damage = Unit.UnitType == UnitType.SwordMan ? Unit.Damage * SwordManDamageShare : Unit.Damage;
        // The splash reaches three times the melee distance, so 2 gives a radius of 6. The victim
        // is left out here because it takes its own hit below, and a castle is hurt only as the
        // victim.
        if (Unit.Template.AoeDamage)
            foreach (
                var bystander in UnitManager.Around(
                    Unit.OpposingTeam,
                    Unit.Position,
                    SplashPerMeleeDistance * Unit.DistanceMeleeAttack
                )
            )
                if (bystander != victim && bystander.UnitType != UnitType.Castle)
                    bystander.TakeDamage(damage, AttackType, DamageType, Unit);

        victim?.TakeDamage(damage, AttackType, DamageType, Unit);
    }

    IEnumerator<Wait> IEBullet(float delay, string bullet, UnitHandle victim)
    {
        yield return Wait.Seconds(delay);
        // Aim is taken after the delay, so each later shot allows for where the target has moved.
        var aim = Unit.AimAt(victim.Unit, CombatTemplates.Bullet(bullet).SpeedDefault);
        GamePlayUtils.GetAndInitBullet(
            bullet,
            BulletStartPosition,
            aim,
            Unit,
            victim.Unit,
            onTrigger: onImpact ??= HandleMoveTrigger
        );
    }
}
