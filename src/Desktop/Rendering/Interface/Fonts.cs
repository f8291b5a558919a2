using SkiaSharp;
using Topten.RichTextKit;

namespace Bannerkeep.Desktop.Rendering.Interface;

/// <summary>The game's three fonts. Letters that none of them has come from the system's.</summary>
sealed class Fonts(ContentIndex content) : FontMapper
{
    const string Display = "LilitaOne";
    const string Heavy = "Nunito-Black";
    const string Plain = "Nunito-Bold";

    /// <summary>The heading font has no Cyrillic, and a heading in two fonts looks broken: it changes as a whole.</summary>
    public string FamilyFor(Passage passage, bool bold)
    {
        if (passage.Style.Face == Typeface.Body)
            return bold ? Heavy : Plain;

        using var display = Load(Display).ToFont();
        return display.ContainsGlyphs(string.Concat(passage.Text.Where(char.IsLetter))) ? Display : Heavy;
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Load(style.FontFamily);

    SKTypeface Load(string family) =>
        content.Shared(
            family,
            () =>
                SKTypeface.FromFile(content.Find($"ThirdParty/Fonts/{family}", ".ttf")?.Location ?? "")
                ?? throw new CannotStartException($"Bannerkeep cannot find its font {family}; install it again.")
        );
}
