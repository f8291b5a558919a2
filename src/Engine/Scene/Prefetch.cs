using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Bannerkeep.Engine.Scene;

/// <summary>Asks the processor to fetch an object into its caches while other work goes on. It changes nothing else.</summary>
/// <remarks>
/// In a large battle the objects that a step visits no longer fit the nearer caches, and a loop that visits them one after
/// another waits for each in turn; fetching the one a few places ahead hides most of that wait. An object that the
/// collector has moved in the meantime is only a wasted hint.
/// </remarks>
static class Prefetch
{
    /// <summary>How many places ahead of itself a loop fetches.</summary>
    public const int Distance = 4;

    /// <summary>The item that a loop at <paramref name="index"/> will come to <see cref="Distance"/> places on.</summary>
    public static void AheadOf<T>(List<T> items, int index)
        where T : class?
    {
        if (index + Distance < items.Count)
            Ahead(items[index + Distance]);
    }

    public static unsafe void Ahead(object? target)
    {
        if (Sse.IsSupported && target is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref target));
    }
}
