/*
 * Steers a hunter by its state on each update. While idle it tries to deliver a full load, then to
 * work on its target, and wanders only if both answer false. Work merely switches the state to
 * Attack or Skill, and a later update strikes or gathers once the cooldown is ready. When either
 * is no longer possible, the hunter goes back to idle and the choice starts over.
 */
namespace Bannerkeep.Game.Gameplay.Units.AI;

/// <summary>The mind of a hunter: gather until full, carry it home, and wander when there is no mine.</summary>
public sealed class AIHunter(Hunter hunter) : IUnitAI(hunter)
{
    const float LimitZ = 10;
    const int StepsBetweenSearches = 5;

    /// <summary>
    /// The time after which an idle hunter may look for a target again.
    /// </summary>
    float timeCanDetectAttack;

    bool IsTargetInReach => GamePlayUtils.CheckDistanceAttack(hunter);

    protected override void UpdateState()
    {
        if (hunter.BehaviourType == BehaviourType.Evade)
            Withdraw();
        else if (hunter.BehaviourType != BehaviourType.None)
            Decide();
    }

    void Decide()
    {
        switch (hunter.StateType)
        {
            case StateType.Idle:
                DecideWhileIdle();
                break;
            // A wandering hunter has no target, so it is left alone until HandleWandered ends the
            // walk.
            case StateType.Move when hunter.Target is not null:
                DecideWhileMoving();
                break;
            case StateType.Attack when hunter.CooldownAttackReady:
                Strike();
                break;
            case StateType.Skill when hunter.CooldownAttackReady:
                Gather();
                break;
        }
    }

    void DecideWhileIdle()
    {
        hunter.CheckCancelAttack();
        if (timeCanDetectAttack < Time.Now)
            hunter.DoDetectAttack();
        if (!Deliver() && !Work())
            Wander();
    }

    bool Deliver()
    {
        // A full hunter whose target is neither null nor a mine does not deliver yet, so Work
        // deals with that target first.
        if (hunter is not { IsFullFood: true, Target: null or FoodMine, Castle: { IsValidTarget: true } castle })
            return false;
        if (!hunter.CheckDistanceAttack(castle))
            return hunter.DoMove(
                GamePlayUtils.CalculateAttackPosition(hunter, castle, ConfigConstants.OffsetRandomDistanceAttack),
                HandleReachedCastle
            );

        hunter.AddFoodToCastle();
        return true;
    }

    bool Work()
    {
        if (!hunter.CanAttack)
            return false;
        if (!IsTargetInReach)
            return hunter.DoMoveToTarget();

        if (hunter.Target is not FoodMine)
            hunter.StateType = StateType.Attack;
        else if (CastableSkill is not null)
            hunter.StateType = StateType.Skill;
        else if (hunter.AnimationType.IsAnimationMove())
            hunter.DoIdle(true);
        // True even when no branch applied, so a hunter waiting beside its mine does not wander
        // off.
        return true;
    }

    void Wander()
    {
        if (BattleController.InstanceOrNull is not { Stage.DistanceCastle: var field } battle)
            return;

        hunter.DoMove(battle.CaculatePositionMoveRandom(hunter, field, field / 2, LimitZ), HandleWandered);
    }

    void DecideWhileMoving()
    {
        // The walk to a mine runs on unchanged, while any other target is checked for reach and
        // followed on each update.
        if (!hunter.CheckCancelAttack() && hunter.Target is not FoodMine)
        {
            if (IsTargetInReach)
                hunter.DoIdle(true);
            else
                hunter.DoMoveToTarget();
        }
        // Pushed ahead on each moving update, so the search resumes five steps after the last one:
        // 0.1 seconds at a step of 0.02.
        timeCanDetectAttack = Time.Now + StepsBetweenSearches * Time.Delta;
    }

    void Strike()
    {
        if (hunter is { CanAttack: true, Target: DynamicUnit } && IsTargetInReach)
        {
            FaceTarget();
            hunter.DoAttack();
        }
        else
            hunter.DoIdle(true);
    }

    void Gather()
    {
        if (CastableSkill is { } hunting)
        {
            FaceTarget();
            hunter.DoSkill(hunting, hunter.Position);
        }
        else
            hunter.DoIdle(true);
    }

    void HandleReachedCastle(Vector3 point, bool success) => hunter.AddFoodToCastle();

    void HandleWandered(Vector3 point, bool success)
    {
        hunter.DoIdle(true);
        // Lets the next idle update search at once.
        timeCanDetectAttack = 0;
    }
}
