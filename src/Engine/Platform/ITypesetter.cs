namespace Bannerkeep.Engine.Platform;

/// <summary>Knows the fonts.</summary>
public interface ITypesetter
{
    /// <summary>The size of a passage, outline included, wrapped at a width that may be infinite.</summary>
    Vector2 Measure(Passage passage, float width);
}

/// <summary>Treats all letters as equally wide, which is near enough when nothing is drawn.</summary>
public sealed class RoughTypesetter : ITypesetter
{
    const float LetterWidth = 0.5f;
    const float LineHeight = 1.2f;

    public Vector2 Measure(Passage passage, float width)
    {
        var length = passage.Text.Length * passage.Style.Size * LetterWidth;
        var lines = Math.Max(1, MathF.Ceiling(length / MathF.Max(width, 1)));
        return new Vector2(MathF.Min(length, width), lines * passage.Style.Size * LineHeight);
    }
}
