namespace Bannerkeep.Game.Gameplay.Units.AI;

/// <summary>The mind of a fighting unit: it holds its post or pushes on, and fights what it meets.</summary>
public sealed partial class AIWarrior(DynamicUnit unit) : IUnitAI(unit)
{
    const float MaxSecondsBetweenChecks = 0.3f;
    const float MaxSecondsBetweenSearches = 0.5f;
    const float MinLullSeconds = 1;
    const float MaxLullSeconds = 5;

    float timeCanDetectAttack;
    float timeCanMoveRandomAttack;
    CastleTower? castleEnemy;

    static float AfterALull => Time.Now + MathUtils.Random(MinLullSeconds, MaxLullSeconds);
    bool IsAdvancing => Unit.BehaviourType == BehaviourType.Attack;
    bool IsTargetInReach => GamePlayUtils.CheckDistanceAttack(Unit);
    bool MayFightHere =>
        Unit.IsArcherDefense
        || Unit.IsValidAttackWhenDefense(Unit.DefensePosition, Unit.BehaviourType, Unit.AttackType);

    public override void Init()
    {
        base.Init();
        if (Unit.TargetPriorityType == TargetPriorityType.Normal)
            Unit.TargetPriorityType = TargetPriorityType.AttackAvailable;
        castleEnemy = UnitManager.InstanceOrNull?.Find<CastleTower>(Unit.OpposingTeam);
        (canCalculateDefensePosition, timeCanRandomLeaderMove) = (true, 0);
        ResetTimeCalculate();
        Listen();
    }

    /// <summary>Makes the next decision search and move at once.</summary>
    public void ResetTimeCalculate() => timeCanDetectAttack = timeCanMoveRandomAttack = 0;

    protected override void UpdateState()
    {
        if (BattleController.InstanceOrNull is not { } battle)
            return;

        if (Unit.BehaviourType == BehaviourType.Evade)
            Withdraw();
        else if (Unit.BehaviourType != BehaviourType.None)
            Decide(battle);
    }

    void Decide(BattleController battle)
    {
        RefreshPost(battle);
        switch (Unit.StateType)
        {
            case StateType.Idle:
                DecideWhileIdle(battle);
                break;
            case StateType.Move when timeCanDetectAttack < Time.Now:
                DecideWhileMoving();
                break;
            case StateType.Attack when Unit.CooldownAttackReady:
                Strike();
                break;
            case StateType.Skill when Unit.CooldownAttackReady:
                Cast();
                break;
        }
    }

    void DecideWhileIdle(BattleController battle)
    {
        if (Unit.IsAnimationTag(AnimationConstants.attack) || Unit.IsAnimationTag(AnimationConstants.skill))
            return;

        if (Unit.CheckCancelAttack())
            ResetTimeCalculate();
        if (MayFightHere && Engage())
            return;

        if (IsAdvancing)
            Advance(battle);
        else
            ReturnToPost();
    }

    bool Engage()
    {
        if (timeCanDetectAttack < Time.Now && Unit.CanDetectAttack)
            timeCanDetectAttack = Unit.DoDetectAttack() ? Within(MaxSecondsBetweenSearches) : AfterALull;
        if (!Unit.CanAttack)
            return false;

        var skill = CastableSkill;
        if (skill is not { IgnoreCheckDistanceAttack: true } && !IsTargetInReach)
            return Unit.DoMoveToTarget();

        Unit.StateType = skill is null ? StateType.Attack : StateType.Skill;
        return true;
    }

    void DecideWhileMoving()
    {
        if (Unit.Target is not null)
        {
            if (!Unit.CheckCancelAttack())
                Pursue();
            timeCanDetectAttack = Within(MaxSecondsBetweenChecks);
        }
        else if (IsAdvancing && Unit.CanDetectAttack)
        {
            if (Unit.DoDetectAttack())
                ResetTimeCalculate();
            else
                timeCanDetectAttack = Within(MaxSecondsBetweenSearches);
        }
    }

    void Pursue()
    {
        if (IsTargetInReach)
            Unit.DoIdle(false);
        else if (MayFightHere)
            Unit.DoMoveToTarget();
        else
            Unit.DoCancelAttack(false);
    }

    void Strike()
    {
        // Soldiers come before walls.
        if (Unit.Target is CastleTower castle && Unit.FindNearestTarget() is var nearest && nearest != castle)
        {
            Unit.Target = nearest;
            Unit.DoIdle(false);
            return;
        }

        var mayStrike = MayFightHere && Unit.CanAttack;
        if (mayStrike)
            FaceTarget();

        if (!mayStrike || !IsTargetInReach)
            Unit.DoIdle(false);
        else if (CastableSkill is not null)
            Unit.DoIdle(true);
        else
            Unit.DoAttack();
    }

    void Cast()
    {
        if (!MayFightHere || CastableSkill is not { } skill)
        {
            Unit.DoIdle(false);
            return;
        }

        FaceTarget();
        skill.PlaySkill(skill.CalculateSkillPosition);
    }

    static float Within(float seconds) => Time.Now + MathUtils.Random(0, seconds);
}
