using System.Runtime.CompilerServices;

namespace Bannerkeep.Desktop.Rendering.Scene;

/// <summary>The lowest that a place's ground comes in each square of a grid, for telling a figure that has sunk out of
/// sight. The fallen spend most of their last seconds under the ground, sinking.</summary>
sealed class GroundFloor
{
    const float Cell = 1;

    static readonly ConditionalWeakTable<Scenery, GroundFloor> Floors = [];
    static readonly ConditionalWeakTable<Scenery, GroundFloor>.CreateValueCallback Measuring = scenery => new(scenery);

    /// <summary>Row by row along x; negative infinity where there is no ground.</summary>
    readonly float[] floors;
    readonly int columns;
    readonly int rows;
    readonly Vector2 corner;
    readonly float highestFloor = float.NegativeInfinity;
    readonly float highestGround = float.NegativeInfinity;

    GroundFloor(Scenery scenery)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in scenery.Ground)
        foreach (var vertex in piece.Vertices)
        {
            (least, most) = (Vector2.Min(least, Across(vertex.Position)), Vector2.Max(most, Across(vertex.Position)));
            highestGround = MathF.Max(highestGround, vertex.Position.Y);
        }

        corner = least;
        if (least.X <= most.X)
            (columns, rows) = ((int)((most.X - least.X) / Cell) + 1, (int)((most.Y - least.Y) / Cell) + 1);
        floors = new float[columns * rows];
        Array.Fill(floors, float.PositiveInfinity);
        foreach (var piece in scenery.Ground)
            Lay(piece);

        for (var i = 0; i < floors.Length; i++)
        {
            if (floors[i] == float.PositiveInfinity)
                floors[i] = float.NegativeInfinity;
            highestFloor = MathF.Max(highestFloor, floors[i]);
        }
    }

    public static GroundFloor Of(Scenery scenery) => Floors.GetValue(scenery, Measuring);

    /// <summary>Whether the ground stands between the eye and all of the box, both in the place's own space: the box is
    /// under the ground, and every line of sight from it passes over unbroken ground until it has risen above all of it.</summary>
    public bool Hides(in Bounds box, Vector3 eye)
    {
        if (box.Max.Y >= highestFloor || eye.Y <= highestGround)
            return false;

        var farthest = Vector2.Max(Vector2.Abs(Across(box.Min - eye)), Vector2.Abs(Across(box.Max - eye))).Length();
        var shallowestRise = (eye.Y - box.Max.Y) / MathF.Max(farthest, Cell);
        var reach = new Vector2((highestGround - box.Min.Y) / shallowestRise);
        return Lowest(Across(box.Min), Across(box.Max)) > box.Max.Y
            && Lowest(Across(box.Min) - reach, Across(box.Max) + reach) > float.NegativeInfinity;
    }

    static Vector2 Across(Vector3 point) => new(point.X, point.Z);

    /// <summary>The lowest floor under a rectangle, and negative infinity if any of it has no ground.</summary>
    float Lowest(Vector2 from, Vector2 to)
    {
        var (first, last) = (CellOf(from), CellOf(to));
        if (first.X < 0 || first.Y < 0 || last.X >= columns || last.Y >= rows)
            return float.NegativeInfinity;

        var lowest = float.PositiveInfinity;
        for (var z = first.Y; z <= last.Y; z++)
        for (var x = first.X; x <= last.X; x++)
            lowest = MathF.Min(lowest, floors[z * columns + x]);
        return lowest;
    }

    (int X, int Y) CellOf(Vector2 point)
    {
        var cell = (point - corner) / Cell;
        return ((int)Math.Clamp(MathF.Floor(cell.X), -1, columns), (int)Math.Clamp(MathF.Floor(cell.Y), -1, rows));
    }

    /// <summary>Lowers the floor of every square that a triangle may reach into, seen from straight above.</summary>
    void Lay(Mesh piece)
    {
        var vertices = piece.Vertices;
        var indices = piece.Indices[..piece.BodyIndexCount];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var (first, last) = (
                CellOf(Across(Vector3.Min(a, Vector3.Min(b, c)))),
                CellOf(Across(Vector3.Max(a, Vector3.Max(b, c))))
            );
            var low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
            for (var z = first.Y; z <= last.Y; z++)
            for (var x = first.X; x <= last.X; x++)
                floors[z * columns + x] = MathF.Min(floors[z * columns + x], low);
        }
    }
}
