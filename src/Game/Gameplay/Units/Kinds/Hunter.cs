/*
 * Drives the food gatherer between mine, castle and self-defence. FindTarget chooses what to go
 * for and signs him up at a mine, while the Hunting skill on his node holds the food count. That
 * count in turn sets his pace, his running animation and whether the load on his body is seen. An
 * evade hands the food in first.
 */
namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>Gathers food at a mine and carries it home, turning to fight only those who come at him.</summary>
public sealed class Hunter(UnitTemplate template, Figure body) : DynamicUnit(template, body)
{
    const float LadenPace = 0.65f;

    Hunting? huntingSkill;
    Node? foodGo;

    public float FoodSpeedMultiplier { get; set; } = 1;
    /// <summary>
    /// Fractions are cut off, so 0.9 food still counts as empty-handed for pace and animation.
    /// </summary>
    public int FoodHolding => (int)(huntingSkill?.FoodHolding ?? 0);
    public bool IsFullFood => huntingSkill is { IsFullFood: true };

    public override void Init(CalculateUnitData data)
    {
        FoodSpeedMultiplier = 1;
        foodGo?.Active = false;
        base.Init(data);
        huntingSkill = Node.Get<Hunting>();
        OnCalculateAnimation += HandleOnCalculateAnimation;
        OnAnimationChange += HandleOnAnimationChange;
        OnBeginEvade += HandleOnBeginEvade;
    }

    /// <summary>
    /// An injured hunter keeps the base pace even when laden; otherwise a speed of 4 drops to 2.6
    /// under a load.
    /// </summary>
    public override float GetMoveSpeed() => IsInjure || FoodHolding <= 0 ? base.GetMoveSpeed() : MoveSpeed * LadenPace;

    public override IUnit? FindTarget()
    {
        // Only an enemy already in reach and aiming at this hunter may pull him off his present
        // target.
        if (FindNearestTarget() is { } enemy && enemy != Target && enemy.Target == this && CheckDistanceAttack(enemy))
            return enemy;
        if (GamePlayUtils.CheckDistanceAttack(this))
            return Target;

        // Own mines with room come first, then the opponent's; if all are full, any valid mine
        // will do, so crowding never leaves him idle.
        var mine = FindAllyTarget() ?? FindEnemyTarget() ?? FindAllTarget();
        mine?.RefreshHunterTarget(this);
        // The load is built once, from the first mine found, and reused hidden or shown
        // afterwards.
        foodGo ??= mine?.HunterFoodTemplate is { } load ? Shoulder(load) : null;
        return mine;
    }

    public override void TryChallenge(IUnit attacker)
    {
        base.TryChallenge(attacker);
        var isAtWork = Target is null or FoodMine && StateType is StateType.Move or StateType.Skill;
        if (
            !isAtWork
            || attacker is not { IsValidTarget: true, AttackType: AttackType.Melee }
            || !CheckDistanceDetect(attacker)
        )
            return;

        Target = attacker;
        DoIdle(true);
    }

    public void AddFoodToCastle()
    {
        huntingSkill?.AddFoodToCastle();
        DoIdle(true);
    }

    protected override void UpdateBehaviourChange(BehaviourType old, BehaviourType now)
    {
        // Only changes into or out of Evade reach the base, so other army orders do not interrupt
        // the gathering.
        if (old == BehaviourType.Evade || now == BehaviourType.Evade)
            base.UpdateBehaviourChange(old, now);
    }

    FoodMine? FindAllyTarget() => FindMine(TeamType, needsRoom: true);

    FoodMine? FindEnemyTarget() => FindMine(OpposingTeam, needsRoom: true);

    FoodMine? FindAllTarget() => FindMine(TeamType.All, needsRoom: false);

    FoodMine? FindMine(TeamType team, bool needsRoom)
    {
        var mines = UnitManager.InstanceOrNull?.FindAll<FoodMine>(team) ?? [];
        mines.RemoveAll(mine => !mine.IsValidTarget || (needsRoom && !mine.IsAvailableSlot));
        return mines.Count > 0 ? World.Random.Pick(mines) : null;
    }

    Node Shoulder(string load)
    {
        var node = Body.AddLoad(load);
        node.Active = false;
        return node;
    }

    void HandleOnBeginEvade(DynamicUnit unit) => AddFoodToCastle();

    void HandleOnCalculateAnimation(ref AnimationType type, DynamicUnit unit)
    {
        if (FoodHolding > 0 && type.IsAnimationMove())
            type = AnimationType.run_farmer;
    }

    void HandleOnAnimationChange(AnimationType type) =>
        foodGo?.Active = type is AnimationType.idle_farmer or AnimationType.run_farmer;
}
