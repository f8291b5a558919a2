namespace Bannerkeep.Engine.Content;

/// <summary>Built when first asked for, and kept only while something else holds it: once a full collection has found it
/// unused, it is built anew when it is next asked for. For megabytes that are cheap to build again and that few screens show.</summary>
public sealed class WeakLazy<T>(Func<T> build)
    where T : class
{
    readonly Lock building = new();
    readonly WeakReference<T?> built = new(null);

    public T Value
    {
        get
        {
            lock (building)
            {
                if (!built.TryGetTarget(out var value))
                    built.SetTarget(value = build());
                return value;
            }
        }
    }
}
