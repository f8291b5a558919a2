namespace Bannerkeep.Engine.Widgets.Text;

/// <summary>A text with all that decides its shape.</summary>
/// <param name="HasTags">Whether colour and bold tags are read, or drawn as they stand.</param>
public sealed record Passage(string Text, TextStyle Style, bool HasTags, Align Align);
