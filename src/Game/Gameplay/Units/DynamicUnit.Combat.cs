/*
 * Finds targets, starts and ends basic attacks, and makes the unit flinch. DoDetectAttack fills
 * Target, DoAttack checks that the unit is free and passes on to Attack, and Attack plays the
 * swing, starts the cooldown and leaves a routine behind that returns the unit to idle. The blow
 * itself is announced apart from this, through InvokeOnTriggerAttack. DoCancelAttack is the common
 * way out, used by lost targets, flinches and new commands alike.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public partial class DynamicUnit
{
    /// <summary>
    /// A unit standing at its post looks farther than it can strike: with an AttackRange of 4 it
    /// searches up to 6.
    /// </summary>
    const float SightAtPost = 1.5f;
    const float AimScatterOnBody = 0.1f;

    /// <summary>
    /// The wait belonging to the latest swing; each new attack stops and replaces it.
    /// </summary>
    Routine waitEndAttackRoutine = Routine.None;

    public event Action<DynamicUnit>? OnBeginAttack;

    /// <summary>The moment at which a basic attack lands or is loosed.</summary>
    public event Action<DynamicUnit>? OnTriggerAttack;

    public TargetPriorityType TargetPriorityType { get; set; }

    public override bool IsValidTargetPriorityType(TargetPriorityType type) =>
        type switch
        {
            TargetPriorityType.AttackAvailable => GamePlayUtils.IsAttackAvailable(UnitType, includeHunter: false),
            TargetPriorityType.Ranger => AttackType == AttackType.Range,
            _ => true,
        };

    /// <summary>
    /// The latest challenger simply replaces the one before.
    /// </summary>
    public override void TryChallenge(IUnit attacker) => Attacker = attacker;

    public virtual IUnit? FindTarget() => FindNearestTarget();

    public DynamicUnit? FindNearestTarget()
    {
        var sight = ValidStandDefensePoint ? AttackRange * SightAtPost : AttackRange;
        return UnitManager.InstanceOrNull?.Find<DynamicUnit>(
            OpposingTeam,
            Position,
            sight,
            targetPriority: TargetPriorityType
        );
    }

    public bool CheckDistanceAttack(IUnit? target) => GamePlayUtils.CheckDistanceAttack(this, target);

    public bool CheckDistanceDetect(IUnit? target) => GamePlayUtils.CheckDistanceDetect(this, target);

    /// <summary>Where a shot should go: to meet a living victim, or else straight ahead as far as it carries.</summary>
    public Vector3 AimAt(IUnit? victim, float bulletSpeed) =>
        victim is { IsAlive: true }
            ? victim.CalculateFeaturePointAttack(
                BulletStartPosition,
                bulletSpeed,
                GamePlayUtils.RandomPosition(victim.MidLocalPosition, AimScatterOnBody)
            )
            : MidPosition + Direction * AttackRange;

    /// <summary>
    /// CanDetectAttack requires an empty Target, so this returns false for a unit that already has
    /// one. A search without result leaves Target null.
    /// </summary>
    public bool DoDetectAttack() => CanDetectAttack && (Target = FindTarget()) is not null;

    public bool DoAttack()
    {
        if (!CanAttack)
            return false;

        // The search may find nothing, and the attack goes ahead all the same; AimAt then shoots
        // straight ahead.
        if (Target is null)
            DoDetectAttack();
        Attack();
        return true;
    }

    public bool DoAttack(AttackType attackType)
    {
        // The type changes only if the attack can follow, so a refused request leaves the current
        // type in place.
        if (CanAttack)
            unitAttack.AttackType = attackType;
        return DoAttack();
    }

    public void Attack()
    {
        LastTarget = Target;
        StateType = StateType.Attack;
        // A coin toss varies the swing. Melee with true, and any type other than Range or Melee,
        // falls through to attack_0.
        var swing = (AttackType, MathUtils.GetBool()) switch
        {
            (AttackType.Range, true) => AnimationType.attack_range_0,
            (AttackType.Range, false) => AnimationType.attack_range_1,
            (AttackType.Melee, false) => AnimationType.attack_1,
            _ => AnimationType.attack_0,
        };

        OnBeginAttack?.Invoke(this);
        SetAnimation(swing);
        SetCooldownAttackReady(AttackSpeedTime);
        // Without this, the wait of an earlier swing could end in the middle of the new one and
        // cut it short.
        waitEndAttackRoutine.Stop();
        waitEndAttackRoutine = Run(IdleAfterSwing(GetAnimationTime(swing)));
        Template.AttackSound.PLaySound(Node);
    }

    public void InvokeOnTriggerAttack() => OnTriggerAttack?.Invoke(this);

    public void SetCooldownAttackReady(float time) => unitAttack.InvokeCooldownAttack(time);

    /// <summary>Drops the target and whatever the unit was doing about it.</summary>
    public bool DoCancelAttack(bool forceAnim)
    {
        // With forceAnim false the state still becomes idle if allowed, but the clip now playing
        // is left alone.
        Target = null;
        DoStopMove();
        unitSkill.EndSkill();
        DoIdle(forceAnim);
        return true;
    }

    /// <summary>Cancels the attack if the target has died or withdrawn.</summary>
    public bool CheckCancelAttack() => Target is { IsValidTarget: false } && DoCancelAttack(false);

    public bool DoGetHit()
    {
        if (!CanGetHit)
            return false;

        // The cancel has to come first: its idle animation would otherwise replace the flinch, and
        // a refused DoIdle would clear the Hit status again.
        DoCancelAttack(true);
        SetAnimation(MathUtils.GetBool() ? AnimationType.hit_0 : AnimationType.hit_1, canAddIdle: true);
        SetStatus(StatusType.Hit, true);
        return true;
    }

    void HandleOnTakeDamage(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        // Heals and zero damage do not cause a flinch, nor do attackers whose template lacks
        // CanDoHit.
        if (
            value > 0
            && GamePlayUtils.IsNormalAttack(attackType)
            && attacker is DynamicUnit { Template.CanDoHit: true }
        )
            DoGetHit();
    }

    void HandleOnKill(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (victim == Target)
            CheckCancelAttack();
    }

    IEnumerator<Wait> IdleAfterSwing(float timeOut)
    {
        yield return Wait.EndOfStep;
        // The attack clip may still be fading in, so this first waits for it to be entered. The
        // limit keeps a clip that never starts from holding the routine.
        for (var waited = Time.Delta; waited < timeOut && !HasEntered(AnimationConstants.attack); waited += Time.Delta)
            yield return Wait.NextStep;
        // Then waits until the clip has played through or given way to another. Each wait has its
        // own limit, so a timeOut of 0.8 s allows about 1.6 s in all.
        for (
            var waited = 0f;
            waited < timeOut && IsAnimationTag(AnimationConstants.attack) && AnimationNormalizedTime < 1;
            waited += Time.Delta
        )
            yield return Wait.NextStep;

        // If a run, flinch or other clip was asked for meanwhile, it is left to play.
        if (AnimationType.IsAnimationAttack())
            DoIdle(true);
    }
}
