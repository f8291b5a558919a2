namespace Bannerkeep.Engine.Content;

/// <summary>The lines of a file that one value was written on.</summary>
public readonly record struct Source(ContentFile File, int FirstLine, int LastLine);

/// <summary>Where each loaded object was written, so that a tool can point at the line of a mistake.</summary>
public sealed class SourceMap
{
    readonly Dictionary<object, Source> sources = new(ReferenceEqualityComparer.Instance);

    public Source? Find(object value) => sources.TryGetValue(value, out var source) ? source : null;

    internal void Add(object value, Source source)
    {
        // Neither of these has an identity: a number is boxed anew each time, and all empty texts are one.
        if (value is not (ValueType or ""))
            sources.TryAdd(value, source);
    }
}
