/*
 * Answers the spatial questions of combat: whether a target is in reach, where to stand to strike
 * it and where to withdraw to. The position methods return the unit's own position when there is
 * no target, and the checks return false. Nothing is stored, but the scattered positions are
 * random, so two calls with the same arguments differ.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public static partial class GamePlayUtils
{
    const float NegligibleProduct = 1e-15f;
    const float MeleeApproachScatter = 1;
    const float StepIntoTheGate = 0.2f;
    const float WorthWalking = 0.1f;
    const int ForwardSpreadDegrees = 60;

    /// <summary>
    /// Compares squares to spare the root. The limit itself is outside.
    /// </summary>
    public static bool CheckDistance(Vector3 a, Vector3 b, float delta) =>
        Vector3.DistanceSquared(a, b) < delta * delta;

    /// <summary>The Manhattan distance, by which targets are ranked.</summary>
    public static float EstimateDistance(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y) + MathF.Abs(a.Z - b.Z);

    public static bool CheckDistanceAttack(IUnit unit, IUnit? target)
    {
        if (target is null)
            return false;

        // A ranged unit reaches as far as its AttackRange; in melee the distances of both sides
        // add up, so a bulky target can be hit from further off.
        var reach =
            unit.AttackType == AttackType.Range
                ? unit.AttackRange
                : unit.DistanceMeleeAttack + target.DistanceMeleeAttack;
        // The extra offset widens the check beyond the bare reach.
        return CheckDistance(unit.Position, target.Position, reach + ConfigConstants.OffsetRandomDistanceAttack);
    }

    /// <summary>Whether the unit can hit its own target from where it stands.</summary>
    public static bool CheckDistanceAttack(IUnit unit) =>
        unit.Target is { IsValidTarget: true } target && CheckDistanceAttack(unit, target);

    /// <summary>
    /// Measures by AttackRange for melee units too, without the added offset, and includes the
    /// limit itself.
    /// </summary>
    public static bool CheckDistanceDetect(IUnit unit, IUnit? target) =>
        target is not null
        && Vector3.DistanceSquared(unit.Position, target.Position) <= unit.AttackRange * unit.AttackRange;

    /// <summary>In degrees, and 0 when either vector is too short to have a direction.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        // Rounding can push the quotient just past 1 for parallel vectors, where Acos would give
        // NaN; hence the clamp.
        return lengths < NegligibleProduct
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }

    public static bool CheckAngle(Vector3 direction, Vector3 toDirection, float limit) =>
        Angle(direction, toDirection) < limit;

    /// <summary>Where the unit should stand to attack: a little different each time, so that attackers spread out.</summary>
    public static Vector3 CalculateAttackPosition(IUnit unit, IUnit? target, float offset)
    {
        if (target is null)
            return unit.Position;

        // Ranged units scatter their aim by the caller's offset and stop at AttackRange; melee
        // units use a fixed scatter of 1 and ignore the offset.
        var (scatter, gap) =
            unit.AttackType == AttackType.Range
                ? (offset, unit.AttackRange)
                : (MeleeApproachScatter, MeleeGap(unit, target));
        var aim = RandomPositionZX(target.Position, scatter);
        // Stops short of the scattered aim, not of the target: 10 away with a gap of 4, the unit
        // walks 6. Already inside the gap, it stays put.
        return unit.Position.MovedTowards(aim, MathF.Max(0, Vector3.Distance(unit.Position, aim) - gap));
    }

    /// <summary>The point at the castle's wall where a withdrawing unit disappears.</summary>
    public static Vector3 CalculateEvadePosition(IUnit unit, IUnit? target)
    {
        if (target is null)
            return unit.Position;

        var way = target.CalculateFeaturePointAttack(unit.Position, unit.MoveSpeed) - unit.Position;
        // With the wall 5 away and a gap of 2, the unit goes 3.2, the last 0.2 taking it a little
        // past the usual melee stop.
        return unit.Position + way.Normalized() * (way.Length() - MeleeGap(unit, target) + StepIntoTheGate);
    }

    /// <summary>
    /// True once walking on to the evade position would bring the unit less than 0.1 closer, in
    /// Manhattan distance.
    /// </summary>
    public static bool CheckDistanceEvade(IUnit unit, IUnit? target) =>
        target is not null
        && EstimateDistance(unit.Position, target.Position)
            - EstimateDistance(CalculateEvadePosition(unit, target), target.Position)
            < WorthWalking;

    /// <summary>
    /// Each axis is drawn on its own, so the points fill a square and a corner lies about 1.41
    /// times the radius away.
    /// </summary>
    public static Vector3 RandomPositionZX(Vector3 position, float radius) =>
        position + new Vector3(Scatter(radius), 0, Scatter(radius));

    public static Vector3 RandomPosition(Vector3 position, float radius) =>
        position + new Vector3(Scatter(radius), Scatter(radius), Scatter(radius));

    public static Vector3 RandomForwardPosition(Vector3 position, Vector3 direction, float radius)
    {
        // Turns about the vertical axis by up to 60 degrees to either side; the distance stays the
        // full radius.
        var turn = Rotations.Yaw(MathUtils.Random(-ForwardSpreadDegrees, ForwardSpreadDegrees));
        return position + Vector3.Transform(direction.Normalized(), turn) * radius;
    }

    static float Scatter(float radius) => MathUtils.Random(-radius, radius);

    /// <summary>
    /// Half the sum that CheckDistanceAttack accepts as melee reach, which leaves slack for the
    /// scattered aim.
    /// </summary>
    static float MeleeGap(IUnit unit, IUnit target) => (unit.DistanceMeleeAttack + target.DistanceMeleeAttack) / 2;
}
