/*
 * Converts colours, boxes, matrices and gradients for the painters of this namespace.
 */
using SkiaSharp;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>The engine's values as Skia's.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(this Rect box) => new(box.X, box.Y, box.Right, box.Bottom);

    /// <summary>
    /// Matrix3x2 holds its translation in the third row and Skia in the third column, so the
    /// elements are passed transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// The caller disposes the shader.
    /// </summary>
    public static SKShader VerticalGradient(
        float top,
        float bottom,
        Color from,
        Color to,
        SKShaderTileMode beyond = SKShaderTileMode.Clamp
    ) => SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from.ToSkia(), to.ToSkia()], beyond);
}
