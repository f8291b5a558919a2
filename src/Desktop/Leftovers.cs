using System.Runtime;
using Bannerkeep.Desktop.Rendering;

namespace Bannerkeep.Desktop;

/// <summary>Hands back at once what a finished job left behind: all garbage, the free pages of both heaps.</summary>
/// <remarks>
/// A screen makes so little garbage that a full collection comes only every few minutes, and until then the tens of
/// megabytes that a load or a piece of music leaves are kept, together with the pictures that only a finalizer frees.
/// It stops the game for 30 to 80 ms, so it is for the end of such a job, and not for every frame.
/// </remarks>
static class Leftovers
{
    public static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }
}
