namespace Bannerkeep.Engine.Content;

/// <summary>Where each loaded object was written, so that a tool can point at the line of a mistake.</summary>
public sealed class SourceMap
{
    readonly OrderedDictionary<object, (ContentFile File, int Line)> places = new(ReferenceEqualityComparer.Instance);

    /// <summary>Everything that has been read, in whichever file and however deep.</summary>
    public IEnumerable<object> Objects => places.Keys;

    public (ContentFile File, int Line)? Find(object value) => places.TryGetValue(value, out var place) ? place : null;

    internal void Add(object value, ContentFile file, int line)
    {
        // Neither of these has an identity: a number is boxed anew each time, and all empty texts are one.
        if (value is not (ValueType or ""))
            places.TryAdd(value, (file, line));
    }
}
