/*
 * Shifts a group along the x axis by one common distance, so that it keeps its shape. Init plans
 * the jump, changes the behaviour of both sides, heals the units that can attack and starts a
 * coroutine for each; the camera follows separately. Each unit then departs at its own random
 * moment.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Strengthens the troops in range and sends them, on the attack, to the other side's gate.</summary>
public sealed class MagicBookTeleportBullet() : BaseMagicBookBullet("teleport")
{
    /// <summary>How far in front of the castle the group lands, and how far beyond that point anyone may.</summary>
    const float Offset = 10;
    const float DistanceWithoutCastle = 50;
    const float CameraSeconds = 0.5f;
    const float MinDeparture = 1;
    const float MaxDeparture = 1.5f;
    const float VanishSeconds = 0.3f;

    TeamManager? Foe => BattleController.Instance.GetTeamManager(teamType.IsReverse());

    public override void Init()
    {
        base.Init();
        GamePlayUtils.GetAndInitEffect(SpellTemplates.Portal, position, Duration);
        Run(IEMoveCamera());

        var group = FriendsNear(position, Range);
        var (targetX, distance) = PlanJump(group);
        Team?.SetBehaviour(BehaviourType.Attack);
        // An attacking foe that has a castle is called back to defend it.
        if (Foe is { HasCastle: true, BehaviourType: BehaviourType.Attack } foe)
            foe.SetBehaviour(BehaviourType.Defense);

        foreach (var unit in group.Where(unit => unit.CanApplyBehaviorAttack))
        {
            unit.PlayHealingEffect();
            unit.AddHealth(Boosted(ParseDataConstants.health_percent) * unit.BaseHealth);
            Run(IETeleport(unit, targetX < 0 ? -distance : distance, MathF.Abs(targetX) + Offset));
        }
    }

    (float TargetX, float Distance) PlanJump(List<DynamicUnit> group)
    {
        if (Foe?.Castle is not { } castle)
            return (0, DistanceWithoutCastle);

        // The sign of the castle's x pulls the target back towards the middle: a castle at 40
        // gives 30, one at -40 gives -30.
        var target = castle.Position - MathF.CopySign(Offset, castle.Position.X) * Vector3.UnitX;
        var centre =
            group.Count == 0
                ? position
                : group.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Position) / group.Count;
        // Suppose the target is x = 30 and the group's centre x = -20 on the same line: the jump
        // is 50 and the bound 30 + 10 = 40. A unit at -15 lands at 35, while one at -8 would land
        // at 42 and stays behind.
        return (target.X, Vector3.Distance(centre, target));
    }

    IEnumerator<Wait> IEMoveCamera()
    {
        yield return Wait.Seconds(CameraSeconds);
        if (Foe is { } foe)
            CameraController.Instance.Move(foe.MoveCameraSpawnPosition, CameraSeconds);
    }

    static IEnumerator<Wait> IETeleport(DynamicUnit unit, float jump, float bound)
    {
        yield return Wait.Seconds(MathUtils.Random(MinDeparture, MaxDeparture));
        if (!unit.IsAlive)
            yield break;

        GamePlayUtils.GetAndInitEffect(SpellTemplates.Teleport, unit, ConfigConstants.DefaultEffectTime);
        yield return Wait.Seconds(VanishSeconds);

        var landing = unit.Position + jump * Vector3.UnitX;
        // Checked again because the unit may have died during the vanishing pause.
        if (!unit.IsAlive || MathF.Abs(landing.X) >= bound)
            yield break;

        unit.DoCancelAttack(true);
        unit.Position = landing;
    }
}
