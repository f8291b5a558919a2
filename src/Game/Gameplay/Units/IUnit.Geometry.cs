/*
 * Derives a unit's size, body points and predicted position from its node. The Local points are
 * upright offsets from the unit's position, scaled by Above, and the others add Position to them.
 * Both CalculateFeaturePointAttack overloads end in the one that takes a flight time.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    public const float AimScatter = 0.2f;
    const float MidShareOfHeight = 0.6f;
    const float BarAboveHead = 0.2f;

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Where the unit faces. Turn it with <see cref="SetRotate"/>.</summary>
    public Vector3 Direction => Node.Forward;
    public float Size => Node.LocalScale.X;
    public float UnitRadius => unitRadius * Size;
    public Vector3 TopLocalPosition => Above(height);
    /// <summary>
    /// With a height of 2 and a scale of 1.5, this is 1.8 up and the health bar is 3.3 up.
    /// </summary>
    public Vector3 MidLocalPosition => Above(height * MidShareOfHeight);
    public Vector3 HealthLocalPosition => Above(height + BarAboveHead);
    public Vector3 TopPosition => Position + TopLocalPosition;
    public Vector3 MidPosition => Position + MidLocalPosition;
    public Vector3 HealthPosition => Position + HealthLocalPosition;

    public void SetPosition(Vector3 position) => Position = position;

    /// <summary>
    /// Takes a point to look at, not an angle.
    /// </summary>
    public void SetRotate(Vector3 point) => Node.LookAt(point);

    /// <summary>Where a projectile from <paramref name="position"/> should aim so as to meet this unit.</summary>
    public Vector3 CalculateFeaturePointAttack(
        Vector3 position,
        float speed,
        Vector3 offset = default,
        float delayTime = 0,
        float offsetRandom = AimScatter
    ) =>
        CalculateFeaturePointAttack(
            speed > 0 ? Vector3.Distance(Position, position) / speed : 0,
            offset,
            delayTime,
            offsetRandom
        );

    public Vector3 CalculateFeaturePointAttack(float flightTime, Vector3 offset, float delayTime, float offsetRandom)
    {
        // Only a moving unit is led, along its facing: 2 seconds of flight, 0.5 of delay and a
        // speed of 3 lead by 7.5.
        var lead = StateType == StateType.Move ? Direction * (flightTime + delayTime) * MoveSpeed : Vector3.Zero;
        return GamePlayUtils.RandomPositionZX(Position + lead + offset, offsetRandom);
    }

    Vector3 Above(float height) => new(0, height * Node.LocalScale.Y, 0);
}
