namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    public IUnit? Target
    {
        get => unitState.Target;
        set => unitState.Target = value;
    }

    /// <summary>The target at the moment the last attack or skill began.</summary>
    public IUnit? LastTarget
    {
        get => lastTarget.Unit;
        set => lastTarget = value;
    }

    public IUnit? Attacker
    {
        get => unitState.Attacker;
        set => unitState.Attacker = value;
    }

    public TeamType TeamType
    {
        get => unitState.TeamType;
        set => unitState.TeamType = value;
    }

    public StateType StateType
    {
        get => unitState.StateType;
        set => unitState.SetState(value);
    }

    public float DistanceMeleeAttack
    {
        get => unitState.DistanceMeleeAttack;
        set => unitState.DistanceMeleeAttack = value;
    }

    public bool IsVisible
    {
        get => unitState.IsVisible;
        set => unitState.IsVisible = value;
    }

    public TeamType OpposingTeam => ConvertUtils.IsReverse(TeamType);
    public virtual AttackType AttackType => AttackType.Melee;
    public virtual DamageType DamageType => DamageType.Physic;
    public bool AttackerIsValid => Attacker is { IsValidTarget: true };
    public virtual bool IsValidTarget => IsAlive && unitState.IsValidTarget;

    /// <summary>As <see cref="IsValidTarget"/>, but a unit that has withdrawn still counts.</summary>
    public virtual bool IsValidTargetInclusiveInvisible => IsAlive;
    public virtual bool IsInjure => Template.CanInjure && Health / BaseHealth < InjuredBelow;

    /// <summary>Whether this unit suits a seeker with that preference.</summary>
    public virtual bool IsValidTargetPriorityType(TargetPriorityType type) => true;

    /// <summary>Tells the unit that another is coming for it.</summary>
    public virtual void TryChallenge(IUnit attacker) { }

    /// <summary>A defending unit fights only near its post.</summary>
    public bool IsValidAttackWhenDefense(Vector3 defensePosition, BehaviourType behaviourType, AttackType attackType)
    {
        var leash = attackType == AttackType.Range ? RangedLeashSquared : MeleeLeashSquared;
        return behaviourType != BehaviourType.Defense
            || Vector3.DistanceSquared(Position, defensePosition) <= AttackRange * AttackRange * leash;
    }

    public void OnInvokeOnInRange(IUnit other) => OnUnitInRange?.Invoke(this, other);

    public void OnInvokeOnOutRange(IUnit other) => OnOutRange?.Invoke(this, other);
}
