namespace Bannerkeep.Game.Gameplay.Units.AI;

public sealed partial class AIWarrior
{
    const float RetaliationReachSquared = 2;

    void Listen()
    {
        Unit.OnUnitInRange += HandleUnitInRange;
        Unit.OnOutRange += HandleOutRange;
        Unit.OnTakeDamage += HandleOnTakeDamage;
        Unit.OnKill += HandleOnKill;
        Unit.OnBehaviourChange += HandleBehaviourChange;
    }

    void HandleBehaviourChange(DynamicUnit self, BehaviourType old, BehaviourType now)
    {
        canCalculateDefensePosition |= old == BehaviourType.Evade || now == BehaviourType.Defense;
        ResetTimeCalculate();
    }

    void HandleOnKill(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim) =>
        ResetTimeCalculate();

    void HandleOnTakeDamage(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        if (
            value <= 0
            || !Unit.CanDetectAttack
            || Unit.StateType != StateType.Idle
            || attacker is not { IsValidTarget: true }
        )
            return;

        if (
            Vector3.DistanceSquared(Unit.Position, attacker.Position)
            <= RetaliationReachSquared * Unit.AttackRange * Unit.AttackRange
        )
            Unit.Target = attacker;
    }

    void HandleUnitInRange(IUnit self, IUnit enemy)
    {
        var isOnWatch = Unit.BehaviourType == BehaviourType.Defense && Unit.StateType != StateType.Move;
        var isFree = Unit.CanDetectAttack && (IsAdvancing || isOnWatch);
        if (enemy.IsValidTarget && (isFree || (Unit.Target is CastleTower && enemy is not CastleTower)))
            DropPlan(forceAnim: false);
    }

    void HandleOutRange(IUnit self, IUnit enemy)
    {
        if (enemy == Unit.Target && Unit.StateType is not (StateType.Attack or StateType.Skill))
            DropPlan(forceAnim: true);
    }

    // The player's hand on a hero, or the end of the battle, overrules its reflexes.
    void DropPlan(bool forceAnim)
    {
        if (Unit.CanUserControl || !Unit.CanUpdate)
            return;

        ResetTimeCalculate();
        Unit.DoCancelAttack(forceAnim);
    }
}
