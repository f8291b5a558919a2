/*
 * Assembles a unit from its parts for animation, attack, movement, skills and AI, and takes it
 * through its life. The constructor builds the parts, SetReference attaches them to the node, Init
 * starts a life, Dead ends it and Revoke clears what it left behind. The "Can" properties join
 * being alive with what unitState allows, and the verbs consult them before acting. Because
 * delegates and parts outlive Revoke, whatever a life changes must be reset there.
 */
namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>A unit that moves, attacks and casts. It decides nothing: its AI or the player calls its verbs.</summary>
/// <remarks>A verb that begins with "Do" acts only when the unit is free to, and says whether it did.</remarks>
public partial class DynamicUnit : IUnit
{
    const float InjuredPace = 0.5f;

    readonly UnitAnimation unitAnimation;
    readonly IUnitAttack unitAttack;
    readonly IUnitMovement unitMovement;
    readonly UnitSkill unitSkill;
    readonly AnimationEventListener animationEvent;
    /// <summary>
    /// Null for a CastleTower, hence the null checks wherever it is used.
    /// </summary>
    readonly IUnitAI? unitAI;
    IEffect? detectRangeFx;
    /// <summary>
    /// The part of Damage that currently comes from comrades, remembered so that it can be taken
    /// out again.
    /// </summary>
    float damageTogether;
    /// <summary>
    /// Kept across lives, so that each Init subscribes the same delegate.
    /// </summary>
    DamageAction? flinch;
    DamageAction? dropKilled;

    public DynamicUnit(UnitTemplate template, Figure body)
        : base(template, body)
    {
        unitAnimation = new UnitAnimation(this, body.Animator);
        unitAttack = new UnitAttack(this);
        unitMovement = new UnitNormalMovement(this);
        // The id of a skill is its index in the template's list.
        unitSkill = new UnitSkill([
            .. template.Skills.Select((skill, id) => SkillFactory.Create(new SkillSlot(this, id, skill))),
        ]);
        animationEvent = new AnimationEventListener(body.Animator);
        animationEvent.OnTriggerAnimation += type => OnTriggerAnimation?.Invoke(type);
        // The runtime type is already that of the derived class here, so the base constructor can
        // choose by it. Hunter must stand before the catch-all, which would otherwise give it the
        // AI of a warrior.
        unitAI = this switch
        {
            CastleTower => null,
            Hunter hunter => new AIHunter(hunter),
            _ => new AIWarrior(this),
        };
    }

    public override AttackType AttackType => unitAttack.AttackType;
    public override DamageType DamageType => unitAttack.DamageType;
    public Vector3 BulletStartPosition => unitAttack.BulletStartPosition;
    public bool CooldownAttackReady => unitAttack.CooldownAttackReady;
    public IUnitAttack UnitAttack => unitAttack;
    public bool IsMoving => unitMovement.IsMoving;
    public bool IsEvading => unitState.IsEvading;

    public bool CanUserControl
    {
        get => unitState.CanUserControl;
        set => unitState.CanUserControl = value;
    }

    public virtual bool CanSkill => IsAlive && unitState.CanSkill;
    public virtual bool CanMove => IsAlive && unitState.CanMove;
    public virtual bool CanAttack => IsAlive && unitState.CanAttack;
    public virtual bool CanDetectAttack => IsAlive && unitState.StatusAttackAvailable && Target is null;
    public virtual bool CanRotate => IsAlive && unitState.CanRotate;
    public virtual bool CanIdle => IsAlive && unitState.CanIdle;
    public virtual bool CanEvade => IsAlive && IsVisible;
    /// <summary>
    /// A unit already playing a hit clip cannot flinch again, so quick blows do not restart it.
    /// </summary>
    public bool CanGetHit => IsAlive && Template.CanGetHit && unitState.CanGetHit && !AnimationType.IsAnimationHit();

    public override void SetReference()
    {
        base.SetReference();
        Node.Add(unitAnimation);
        Node.Add(unitAttack);
        Node.Add(unitMovement);
        Node.Add(unitSkill).SetReference();
        Body.Add(animationEvent);
        if (unitAI is not null)
            Node.Add(unitAI);
    }

    public override void Init(CalculateUnitData data)
    {
        base.Init(data);
        TargetPriorityType = Template.TargetPriorityType;
        unitAnimation.Init();
        unitAttack.Init();
        unitSkill.Init(data);

        // After the skills' own, so that a skill hears a blow before the unit flinches from it.
        OnTakeDamage += flinch ??= HandleOnTakeDamage;
        OnKill += dropKilled ??= HandleOnKill;
        DoIdle(true);
        SortNumber = GamePlayUtils.GetSortNumber(UnitType);

        // The ring is drawn smaller than the range: a range of 5 and a radius of 0.5 give 5 - 1 =
        // 4.
        if (GameSetup.IsBattle)
            detectRangeFx = GamePlayUtils.GetAndInitEffect(
                EffectNames.DetectRange,
                this,
                ConfigConstants.MaxEffectTime,
                AttackRange - 2 * UnitRadius
            );
        ApplySkin(data.SkinType);
        // Comes last, so that the AI starts on a unit whose parts, stats and idle state are ready.
        unitAI?.Init();
    }

    public override void Revoke()
    {
        base.Revoke();
        unitSkill.Revoke();
        unitAttack.Revoke();
        unitMovement.Reset();
        // Dead switches movement and AI off, and the next life needs them on.
        SetPartsEnabled(true);
        SetCanAI(false);
        StopAllRoutines();
        CancelAllCalls();

        IsArcherDefense = IsUnitWaveDefense = IsLeader = false;
        (detectRangeFx, damageTogether, LastTimeMoveToTarget) = (null, 0, 0);
        (DefensePosition, lastAttackPosition) = (Vector3.Zero, null);
        // Clearing the events keeps listeners of this life from hearing about the next.
        OnBeginAttack = OnTriggerAttack = OnBeginEvade = OnCancelEvade = null;
        (OnBeginMove, OnBehaviourChange, OnSkill) = (null, null, null);
        (OnTriggerAnimation, OnAnimationChange, OnCalculateAnimation) = (null, null, null);
    }

    /// <summary>
    /// An injured unit with a MoveSpeed of 3 moves at 1.5.
    /// </summary>
    public virtual float GetMoveSpeed() => IsInjure ? MoveSpeed * InjuredPace : MoveSpeed;

    public bool IsStatus(StatusType type) => unitState.IsStatus(type);

    public void SetStatus(StatusType type, bool value) => unitState.SetStatus(type, value);

    public void SetCanAI(bool value) => unitAI?.SetCanAI(value);

    /// <summary>The unit's side, or null outside a battle.</summary>
    public TeamManager? GetTeam() => BattleController.InstanceOrNull?.GetTeamManager(TeamType);

    /// <summary>Replaces the damage bonus that the unit draws from <paramref name="count"/> comrades of its kind.</summary>
    public void CalculateDamageTogether(int count, float damagePercent)
    {
        // The old bonus goes first so that bonuses do not compound. With Damage 100, two comrades
        // at 0.1 give 120; a third then gives 120 - 20 = 100, plus 30, so 130. A count of zero
        // just removes the bonus.
        Damage -= damageTogether;
        damageTogether = Damage * count * damagePercent;
        Damage += damageTogether;
    }

    public void ApplySkin(UnitNameType skinType)
    {
        // The side decides whether the full skin is worn; outside a battle the player's own data
        // does. Without a skin service nothing changes.
        if (UnitSkinService.InstanceOrNull is { } skins)
            skins.ApplySkin(this, skinType, GetTeam()?.IsFullSkin ?? BaseUserData.Instance.UnitUserData.IsFullSkin());
    }

    /// <summary>Makes the unit a figure to look at.</summary>
    public void SetupForHome()
    {
        // Also removes the range ring and the health bar, and forgets them so that a second call
        // finds nothing to dispose of.
        SetCanAI(false);
        detectRangeFx?.Dispose();
        healthBarFx?.Dispose();
        detectRangeFx = healthBarFx = null;
    }

    protected override void Dead(float value, AttackType attackType, DamageType damageType, IUnit? attacker)
    {
        // Movement is reset before it is disabled, so a dead unit keeps no move under way.
        unitMovement.Reset();
        SetPartsEnabled(false);
        base.Dead(value, attackType, damageType, attacker);
        // Asked for after base.Dead, so that a clip set off by it does not replace the death
        // animation.
        SetAnimation(MathUtils.GetBool() ? AnimationType.die_0 : AnimationType.die_1);
    }

    // A third of the bodies on a busy field are dead ones, which have no use for a turn in each step.
    void SetPartsEnabled(bool enabled)
    {
        // Attack, skills and animation stay enabled, so the death clip can still play.
        unitMovement.Enabled = enabled;
        unitAI?.Enabled = enabled;
    }
}
