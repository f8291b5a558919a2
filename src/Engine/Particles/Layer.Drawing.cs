/*
 * Turns a particle already worked out in world space into a flat picture or a placed model, which
 * the caller adds to the sketch. A layer with a trail goes another way: DrawTrail reads the
 * visual's wake and adds its patches itself. Pictures and ribbons carry premultiplied colours,
 * stamps plain ones.
 */
namespace Bannerkeep.Engine.Particles;

// How a particle becomes a patch or a stamp.
public sealed partial class Layer
{
    const int TrailSlices = 4;

    /// <summary>Keeps a decal clear of the ground and the road.</summary>
    const float DecalLift = 0.07f;

    Patch PatchOf(ContentFile shape, in Particle particle, Sketch sketch)
    {
        var toEye = (sketch.Eye - particle.Position).Normalized();
        // For Motion, the side is square to both the flight and the line of sight, so the picture
        // faces the eye and its top follows the flight as seen from there.
        var (right, up) = Facing switch
        {
            Facing.Ground => (Vector3.UnitX, -Vector3.UnitZ),
            Facing.Upright => (sketch.Right, Vector3.UnitY),
            Facing.Motion => Along(Vector3.Cross(particle.Velocity, toEye).Normalized()),
            _ => (sketch.Right, sketch.Up),
        };
        var (sin, cos) = MathF.SinCos(particle.Angle);
        (right, up) = ((right * cos + up * sin) * particle.Size.X / 2, (up * cos - right * sin) * particle.Size.Y / 2);

        var centre = particle.Position + toEye * Nearer;
        // An upright particle's position is its foot, so the centre goes up by half a height,
        // which is what the turned and scaled vector now holds.
        centre += Facing switch
        {
            Facing.Ground => Vector3.UnitY * DecalLift,
            Facing.Upright => up,
            _ => Vector3.Zero,
        };
        var color = Premultiplied(particle.Color);
        return new Patch(
            shape,
            new PatchEdge(centre + up - right, centre + up + right, color, 0),
            new PatchEdge(centre - up - right, centre - up + right, color, 1)
        );

        (Vector3, Vector3) Along(Vector3 side) => (side, Vector3.Cross(toEye, side));
    }

    Stamp StampOf(Model shown, in Particle particle, in Showing showing, float bearing, float lean)
    {
        // The right factor of a quaternion product acts first: an upright model spins about its
        // own axis, leans, then turns to its bearing, so a positive lean tips it outward.
        var turn = Facing switch
        {
            Facing.Motion => Rotations.Facing(particle.Velocity),
            Facing.Upright => Quaternion.CreateFromYawPitchRoll(bearing, float.DegreesToRadians(lean), 0)
                * Quaternion.CreateFromYawPitchRoll(particle.Angle, 0, 0),
            Facing.Ground => Quaternion.CreateFromYawPitchRoll(particle.Angle, 0, 0),
            _ => showing.Visual.Rotation * Quaternion.CreateFromYawPitchRoll(particle.Angle, particle.Angle, 0),
        };
        var placement =
            Matrix4x4.CreateScale(particle.Size.X, particle.Size.Y, particle.Size.X)
            * Matrix4x4.CreateFromQuaternion(turn)
            * Matrix4x4.CreateTranslation(particle.Position);
        return new Stamp(shown, placement, particle.Color, showing.Visual.TeamColor);
    }

    void DrawTrail(Sketch sketch, in Showing showing)
    {
        if (shapeFile is null || showing.Lag(Trail) == Vector3.Zero)
            return;

        var head = showing.ToWorld(At);
        var point = head;
        PatchEdge previous = default;
        for (var slice = 0; slice <= TrailSlices; slice++)
        {
            var share = slice / (float)TrailSlices;
            // Looks one slice further back to get the ribbon's direction at this edge. With a
            // Trail of 0.4 the edges lie 0 to 0.4 seconds back, and the last one looks at 0.5.
            var next = head + showing.Lag(Trail * (slice + 1) / TrailSlices);
            var halfWidth = Size.At(share) * showing.WorldScale / 2;
            var side = Vector3.Cross(point - next, sketch.Eye - point).Normalized() * halfWidth;
            var edge = new PatchEdge(point - side, point + side, Premultiplied(ColorAt(share, showing)), share);
            if (slice > 0)
                sketch.Patches.Add(new Patch(shapeFile, previous, edge));
            (previous, point) = (edge, next);
        }
    }

    // With premultiplied blending, a colour that claims less cover than it has adds light instead.
    Vector4 Premultiplied(Color color) => new(color.Rgb * color.A, color.A * (1 - Glow));
}
