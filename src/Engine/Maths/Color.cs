/*
 * Holds a colour as four floats that may leave 0 to 1 during blending, since only ToByte clamps
 * them; ToString writes the eight-digit form that TryParse reads back through Hex.
 */
using System.Globalization;

namespace Bannerkeep.Engine.Maths;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // A failed parse yields 0 in all channels, alpha included, because default skips the
        // constructor's A = 1.
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Alpha comes last: 11223380 shifts down to 112233 for Hex, and its low byte gives 128 /
        // 255.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static Color Lerp(Color from, Color to, float share) =>
        new(
            float.Lerp(from.R, to.R, share),
            float.Lerp(from.G, to.G, share),
            float.Lerp(from.B, to.B, share),
            float.Lerp(from.A, to.A, share)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales R, G and B by 1 - share, so a negative share brightens: -0.025 multiplies them by
    /// 1.025.
    /// </summary>
    public Color Darker(float share) => Lerp(this, Black with { A = A }, share);

    /// <summary>
    /// Clamping first keeps the cast from overflowing on brightened channels.
    /// </summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>As "#RRGGBBAA".</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";
}
