/*
 * Keeps a corner and a size and works out the edges and centre from them on each read, so they
 * cannot disagree.
 */
namespace Bannerkeep.Engine.Maths;

/// <summary>An upright rectangle. On a screen y runs downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size)
        : this(topLeft.X, topLeft.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 TopLeft => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => TopLeft + Size / 2;

    /// <summary>
    /// Left and top edges count as inside, right and bottom ones do not, so a point on the edge two
    /// neighbours share belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Grown(Vector2 margin) => new(TopLeft - margin, Size + 2 * margin);

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other)
    {
        var topLeft = Vector2.Min(TopLeft, other.TopLeft);
        return new Rect(topLeft, Vector2.Max(TopLeft + Size, other.TopLeft + other.Size) - topLeft);
    }
}
