/*
 * Reads each SVG drawing as XML and reports what the painter cannot show: a missing viewBox,
 * unwelcome elements, repeated ids and references to ids that do not exist. Drawings picks the
 * files, leaving out the borrowed flags, and the private Check goes through one of them. It
 * gathers all ids before it looks at any reference, because a shape may refer to something defined
 * further down.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>No drawing has one of the mistakes that the painter answers by silently leaving a shape out.</summary>
sealed partial class PictureRule : IRule
{
    /// <summary>Text would depend on the player's fonts, and filters and bitmaps do not scale.</summary>
    static readonly string[] Unwelcome = ["text", "filter", "image"];

    /// <summary>The flags are linked in from elsewhere, and are not ours to judge.</summary>
    static readonly string[] Borrowed = [PathConstants.CountryImage(""), PathConstants.Language("")];

    /// <summary>
    /// Matches only when the reference is the whole value: "url(#sky)" gives "sky", but "url(#sky)
    /// red" does not match.
    /// </summary>
    [GeneratedRegex(@"^url\(#(?<id>.+)\)$")]
    private static partial Regex Url { get; }

    public static IEnumerable<ContentFile> Drawings(ContentIndex index) =>
        index.Below("Textures", ".svg").Where(file => !Borrowed.Any(file.Path.StartsWith));

    public void Check(Inspection content)
    {
        foreach (var file in Drawings(content.Index))
        {
            try
            {
                Check(content, file, XElement.Parse(file.ReadText(), LoadOptions.SetLineInfo));
            }
            catch (XmlException mistake)
            {
                content.Report(new FileLine(file.ToString(), mistake.LineNumber), mistake.Message);
            }
        }
    }

    static void Check(Inspection content, ContentFile file, XElement drawing)
    {
        FileLine At(IXmlLineInfo node) => new(file.ToString(), node.LineNumber);

        content.Require(drawing.Attribute("viewBox") is not null, At(drawing), "a picture needs a viewBox");
        foreach (var element in drawing.Descendants().Where(element => Unwelcome.Contains(element.Name.LocalName)))
            content.Report(At(element), $"a picture is made of shapes, without <{element.Name.LocalName}>");

        HashSet<string> ids = [];
        // Add returns false for an id that is already in the set, which is how the second use is
        // found.
        foreach (var id in drawing.Descendants().Attributes("id"))
            content.Require(ids.Add(id.Value), At(id), $"the id '{id.Value}' is used twice");

        foreach (var attribute in drawing.Descendants().Attributes())
        {
            if (TargetOf(attribute) is { } target && !ids.Contains(target))
                content.Report(At(attribute), $"unknown id '{target}'{Spelling.Suggest(target, ids)}");
        }
    }

    /// <summary>
    /// The id that an attribute refers to, or null if it refers to none. Comparing the local name
    /// catches xlink:href as well as href. Any href counts as a reference within the drawing, so
    /// one that leads elsewhere is reported as an unknown id.
    /// </summary>
    static string? TargetOf(XAttribute attribute)
    {
        if (attribute.Name.LocalName == "href")
            return attribute.Value.TrimStart('#');

        return Url.Match(attribute.Value) is { Success: true } url ? url.Groups["id"].Value : null;
    }
}
