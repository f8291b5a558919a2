namespace Bannerkeep.Engine.Content;

/// <summary>A named heading of a line-based content file and the statements below it.</summary>
public sealed record ContentBlock(ContentLine Heading, IReadOnlyList<ContentLine> Lines)
{
    public string Name => Heading[1];

    /// <summary>Cuts statements into blocks, each of which begins with one of the given keywords.</summary>
    public static List<ContentBlock> Split(IEnumerable<ContentLine> lines, params string[] headings)
    {
        List<ContentBlock> blocks = [];
        List<ContentLine>? open = null;
        foreach (var line in lines)
        {
            if (headings.Contains(line.Keyword))
                blocks.Add(new(line, open = []));
            else if (open is not null)
                open.Add(line);
            else
                throw line.Mistake($"'{line.Keyword}' stands before any {string.Join(" or ", headings)}");
        }
        return blocks;
    }

    /// <summary>All blocks of some files by name, which must be unique among them.</summary>
    public static Dictionary<string, ContentBlock> Gather(IEnumerable<ContentFile> files, params string[] headings)
    {
        Dictionary<string, ContentBlock> byName = [];
        foreach (var block in files.SelectMany(file => Split(ContentLine.Read(file), headings)))
        {
            if (byName.TryAdd(block.Name, block))
                continue;

            var first = byName[block.Name].Heading;
            throw block.Heading.Mistake($"'{block.Name}' is already defined at {first.File}:{first.Number}");
        }
        return byName;
    }
}
