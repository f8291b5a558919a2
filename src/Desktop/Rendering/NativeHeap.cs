using System.Runtime.InteropServices;

namespace Bannerkeep.Desktop.Rendering;

/// <summary>Keeps glibc's heap in shape under a software renderer, whose textures and vertices all come from it.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>Blocks this large are pictures. Mapped by themselves, they go back to the system when they are freed.</summary>
    const int PictureBytes = 512 << 10;

    /// <summary>A frame's scratch memory is kept for the next one; handing it back each time costs milliseconds.</summary>
    const int ScratchBytes = 48 << 20;

    public static void Tune()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;

        set(MapThreshold, PictureBytes);
        set(TrimThreshold, ScratchBytes);
    }

    /// <summary>Hands back the holes that a past screen has left.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    /// <summary>Zero on a system with another C library.</summary>
    static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address
            : 0;
}
