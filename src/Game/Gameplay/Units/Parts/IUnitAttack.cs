namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>A unit's basic attack and its cooldown.</summary>
public abstract class IUnitAttack(DynamicUnit unit) : Component
{
    double readyAt;

    public int NumberBulletAttack { get; set; }
    public AttackType AttackType { get; set; }
    public DamageType DamageType { get; set; }
    public bool CooldownAttackReady => World.Clock.Now >= readyAt;

    /// <summary>The muzzle of the look, or else the middle of the body.</summary>
    public Vector3 BulletStartPosition =>
        unit.Body.Anchors.Muzzle is { } muzzle ? Node.ToWorld(muzzle) : unit.MidPosition;
    protected DynamicUnit Unit => unit;

    public virtual void Init()
    {
        AttackType = unit.Template.Bullet is null ? AttackType.Melee : AttackType.Range;
        DamageType = DamageType.Physic;
        NumberBulletAttack = unit.Template.NumberBulletAttack;
        readyAt = 0;
    }

    public virtual void Revoke() => StopAllRoutines();

    public void InvokeCooldownAttack(float time) => readyAt = World.Clock.Now + time;

    /// <summary>A projectile deals what its attacker's damage is at the moment of impact, and is spent.</summary>
    public void HandleMoveTrigger(IBullet bullet, IUnit victim)
    {
        if (bullet.Attacker is { } attacker)
            victim.TakeDamage(attacker.Damage, AttackType, DamageType, attacker);
        bullet.Dispose();
    }
}
