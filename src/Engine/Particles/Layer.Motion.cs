/*
 * Works out a layer's particles afresh for each frame from the showing's age and seed, keeping
 * nothing between frames. Draw picks the range of indices that may be alive, and DrawParticle
 * rolls each one's traits, drops those not showing, and has Fly place the rest. The result becomes
 * a patch, a decal or a stamp, or the starting point of a nested visual.
 */
namespace Bannerkeep.Engine.Particles;

// Which particles exist at a moment, and where each one is.
public sealed partial class Layer
{
    const float FadeSeconds = 0.2f;
    const float PulseRadiansPerSecond = 7;

    internal void Draw(Sketch sketch, in Showing showing)
    {
        if (Trail > 0)
        {
            DrawTrail(sketch, showing);
            return;
        }

        var (first, last) = (0, Count - 1);
        if (Rate > 0)
        {
            var latestBirth = MathF.Min(showing.Age, MathF.Min(Until, showing.PlaysFor)) - Delay.Min;
            // Skips indices that even the longest delay and life cannot keep alive. At Rate 10,
            // age 3, no delay and lives up to 1, the range is 20 to 30. Before the first birth the
            // floor below gives a negative last, and the loop does not run.
            first = Math.Max(0, (int)((showing.Age - Delay.Max - Life.Max) * Rate));
            last = (int)MathF.Floor(latestBirth * Rate);
        }

        for (var index = first; index <= last; index++)
            DrawParticle(sketch, showing, index);
    }

    void DrawParticle(Sketch sketch, in Showing showing, int index)
    {
        // The same seed and index repeat the same rolls in every frame, so their order matters: a
        // roll added or moved changes all traits rolled after it.
        var dice = new HashedDice(showing.Seed, index);
        var birth = Delay.At(dice.Next()) + (Rate > 0 ? index / Rate : 0);
        var life = Life.At(dice.Next());
        var age = showing.Age - birth;
        // Only held particles fade: 0.1 seconds after the stop, presence is 0.5. A nested visual
        // is still drawn at 0, so that its own particles can live out their time.
        var presence = life > 0 ? 1 : MathF.Min(1, 1 - (showing.Age - showing.PlaysFor) / FadeSeconds);
        if (age < 0 || birth > showing.PlaysFor || (life > 0 && age >= life) || (presence <= 0 && used is null))
            return;

        var progress = MathF.Min(1, age / (life > 0 ? life : Settle));
        var bearing = MathF.Tau * (Even ? index / (float)Count : dice.Next()) + float.DegreesToRadians(Orbit * age);
        var (position, velocity) = Fly(ref dice, bearing, age);
        var throb = 1 + Pulse * MathF.Sin(age * PulseRadiansPerSecond + MathF.Tau * dice.Next());
        var size = Size.At(progress) * (1 + Vary * dice.Signed()) * throb;
        var color = ColorAt(progress, showing);

        if (used is not null)
        {
            var inner = new Showing(showing.Visual, showing.Wake, dice.Seed, age, showing.PlaysFor - birth);
            var offset = showing.Offset + position * showing.Scale;
            used.Draw(sketch, inner with { Offset = offset, Scale = showing.Scale * size, Tint = color });
            return;
        }

        var particle = new Particle(
            showing.ToWorld(position) + (StaysBehind ? showing.Lag(age) : Vector3.Zero),
            Vector3.Transform(velocity, showing.Visual.Rotation),
            new Vector2(1, Stretch.At(progress)) * size * showing.WorldScale,
            float.DegreesToRadians(Angle.At(dice.Next()) + Spin.At(dice.Next()) * age),
            color with
            {
                A = color.A * presence,
            }
        );
        if (model is not null)
            sketch.Stamps.Add(StampOf(model, particle, showing, bearing, Lean.At(dice.Next())));
        else if (shapeFile is not null)
            (Facing == Facing.Ground ? sketch.Decals : sketch.Patches).Add(PatchOf(shapeFile, particle, sketch));
    }

    (Vector3 Position, Vector3 Velocity) Fly(ref HashedDice dice, float bearing, float age)
    {
        var outward = new Vector3(MathF.Sin(bearing), 0, MathF.Cos(bearing));
        // The square root spreads particles evenly over a disc: a roll of 0.25 lands at half the
        // radius, which encloses a quarter of the area.
        var start = At + outward * Radius.At(MathF.Sqrt(dice.Next())) + Scatter * dice.InCube();
        var launch =
            Velocity
            + outward * Outward.At(dice.Next())
            + Vector3.UnitY * Rise.At(dice.Next())
            + dice.InCube().Normalized() * Burst.At(dice.Next());

        var speedLeft = MathF.Exp(-Drag * age);
        // The distance covered per unit of launch speed under drag, which nears 1 / Drag. Without
        // drag that formula would divide by zero, so the age serves. Gravity is not slowed by
        // drag.
        var travel = Drag > 0 ? (1 - speedLeft) / Drag : age;
        var fall = Vector3.UnitY * Gravity * age;
        return (start + launch * travel - fall * age / 2, launch * speedLeft - fall);
    }

    Color ColorAt(float progress, in Showing showing)
    {
        var (from, to, share) = Curve.Between(Colors.Length, progress);
        var color = Color.Lerp(Colors[from], Colors[to], share) * showing.Tint;
        return TeamColored ? color * showing.Visual.TeamColor : color;
    }

    readonly record struct Particle(Vector3 Position, Vector3 Velocity, Vector2 Size, float Angle, Color Color);
}
