/*
 * Takes a unit from a hit or heal to its events and, at 0 health, to its death and burial.
 * TakeDamage lets the hooks change the value, writes Health, measures what was really lost and
 * then tells the listeners of both sides. At 0 health it goes through DoDead to Dead, which marks
 * the unit dead before it raises anything. HideToPool then sinks the body over time and disposes
 * of the unit at the end.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    const float MaxSecondsBeforeSinking = 2;
    const float SecondsLying = 0.3f;
    const float SinkSeconds = 10;

    /// <summary>Raised on the victim, with the value after the hooks and before armor.</summary>
    public event DamageAction? OnTakeDamage;

    /// <summary>Raised on the attacker, with the health that the victim really lost.</summary>
    public event DamageAction? OnDealDamage;
    public event DamageAction? OnDead;
    public event DamageAction? OnKill;
    public event CalculateDamageAction? OnCalculateDealDamage;
    public event CalculateDamageAction? OnCalculateTakeDamage;

    /// <summary>Raised at 0 health. A handler that gives health back keeps the unit alive.</summary>
    public event CalculateDamageAction? OnCalculateDead;

    /// <summary>The kind of the last hit or heal, by which the health bar decides whether to show.</summary>
    public AttackType LastHitType { get; private set; }
    /// <summary>
    /// A unit whose state forbids dying stays alive at 0 health, and goes on taking hits and heals.
    /// </summary>
    public bool CanDead => IsAlive && unitState.CanDie;

    /// <summary>The one way in for every hit, and for every heal as a negative value.</summary>
    public void TakeDamage(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        bool canShowEffect = true
    )
    {
        // The dead and the unspawned take no heals either, so nothing here can revive a body that
        // is sinking.
        if (!IsAlive)
            return;

        var critical = false;
        if (attacker is not null && value > 0)
        {
            critical = attacker.CriticalAvaiable();
            if (critical)
                value = attacker.CalculateCritDamage(value);
            // Handlers share one value by reference, so each sees what the one before it left,
            // with the critical bonus already in it.
            attacker.OnCalculateDealDamage?.Invoke(ref value, attackType, damageType, attacker, this);
        }
        // Tested again because the attacker's hooks may have brought the value down to 0. Heals
        // skip both sets of hooks.
        if (value > 0)
            OnCalculateTakeDamage?.Invoke(ref value, attackType, damageType, attacker, this);

        // Set before Health is written, since that write raises OnHealthChange and its listeners
        // may read the kind of this hit.
        LastHitType = attackType;
        var before = Health;
        Health -= GamePlayUtils.CalculateTakeDamage(value, Armor, damageType);
        // Read back from Health, which is clamped: a hit of 50 on 30 health loses 30, and a heal
        // of 50 at 90 of 100 gives -10.
        var lost = before - Health;
        if (canShowEffect && IsVisible)
            ShowHudTextEffect((int)lost, value, attackType, critical);

        if (Health <= 0)
        {
            OnCalculateDead?.Invoke(ref value, attackType, damageType, attacker, this);
            if (Health <= 0)
                DoDead(value, attackType, damageType, attacker);
            if (attackType == AttackType.KO)
                ShowHudTextStatus(LocalizeKey.kill);
        }

        // Raised for a lethal hit too, after the death and kill events.
        InvokeOnTakeDamage(value, attackType, damageType, attacker);
        attacker?.InvokeDealDamage(lost, attackType, damageType, this);
    }

    public void Heal(float amount, AttackType attackType = AttackType.Healing) =>
        TakeDamage(-amount, attackType, DamageType.Direct, null);

    public bool CriticalAvaiable() => MathUtils.GetBool(CritRate);

    /// <summary>
    /// CritDamage is the share added on top: 40 damage at 0.5 becomes 60.
    /// </summary>
    public float CalculateCritDamage(float damage) => damage + damage * CritDamage;

    public void DoDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker)
    {
        if (CanDead)
            Dead(value, attackType, damageType, attacker);
    }

    protected virtual void Dead(float value, AttackType attackType, DamageType damageType, IUnit? attacker)
    {
        (IsDead, hitbox.Enabled) = (true, false);
        // IsDead is already set here, so a hit dealt by a listener of the events below ends at the
        // first check in TakeDamage and cannot kill twice.
        StateType = StateType.Die;
        BattleEventManager.InvokeOnUnitDead(value, attackType, damageType, attacker, this);
        // Must not dispose of the unit at once, because Revoke would clear OnDead before it is
        // raised below.
        HideToPool();
        OnDead?.Invoke(value, attackType, damageType, attacker, this);
        attacker?.InvokeOnKill(value, attackType, damageType, this);
        Template.DeadSound.PLaySound(Node);
    }

    void InvokeOnTakeDamage(float value, AttackType attackType, DamageType damageType, IUnit? attacker)
    {
        BattleEventManager.InvokeOnUnitTakeDamage(value, attackType, damageType, attacker, this);
        OnTakeDamage?.Invoke(value, attackType, damageType, attacker, this);
    }

    void InvokeOnKill(float value, AttackType attackType, DamageType damageType, IUnit victim)
    {
        BattleEventManager.InvokeOnUnitKill(value, attackType, damageType, this, victim);
        OnKill?.Invoke(value, attackType, damageType, this, victim);
    }

    /// <summary>Lets the body lie for a moment and then sink out of sight, which returns it to its pool.</summary>
    protected virtual void HideToPool() => Sink(Position.Y - 2 * HealthLocalPosition.Y, SinkSeconds).Then(Dispose);

    protected Tween Sink(float height, float seconds)
    {
        // The wait covers the dying animation and a short rest, up to 2 seconds: an animation of
        // 1.2 waits 1.5, one of 3 waits 2. A unit that is no DynamicUnit waits the full 2.
        var fall = DynamicUnit?.GetAnimationTime(AnimationType.die_0) + SecondsLying;
        var delay = MathF.Min(fall ?? MaxSecondsBeforeSinking, MaxSecondsBeforeSinking);
        var (node, view, buriedAt) = (Node, Body.View, -UnitRadius);
        return Tween.Value(node, Position.Y, height, seconds, Lower).Delayed(delay);

        void Lower(float y)
        {
            // True only on the step that crosses the depth of one radius, so the shadow is
            // switched off once.
            if (y <= buriedAt && node.LocalPosition.Y > buriedAt)
                view.CastsShadow = false;
            node.LocalPosition = node.LocalPosition with { Y = y };
        }
    }

    void InvokeDealDamage(float lost, AttackType attackType, DamageType damageType, IUnit victim)
    {
        // The heal passes no attacker, so it cannot set off life steal in turn. The events below
        // are raised even when nothing was lost.
        if (lost > 0 && LifeSteal > 0)
            Heal(LifeSteal * lost);
        BattleEventManager.InvokeOnUnitDealDamage(lost, attackType, damageType, this, victim);
        OnDealDamage?.Invoke(lost, attackType, damageType, this, victim);
    }
}
