/*
 * Translates the player's quality choice into the renderer's level through the shell port, and
 * judges from the device's memory whether it is a weak one. The two methods are independent: the
 * memory test changes no setting.
 */
namespace Bannerkeep.Game.Core.Utils;

/// <summary>Applies the picture quality. What each level costs and looks like is the renderer's business.</summary>
public static class GraphicUtility
{
    const int LowMemoryMegabytes = 2048;

    static IShell Shell => World.Current.Ports.Shell;

    public static void SetGraphicResolution(GraphicType type)
    {
        // Auto, like any undefined value, falls to the last arm, which writes the present level
        // back and so keeps it.
        Shell.Graphics = type switch
        {
            GraphicType.Low => GraphicsLevel.Low,
            GraphicType.Medium => GraphicsLevel.Medium,
            GraphicType.High => GraphicsLevel.High,
            GraphicType.VeryHigh => GraphicsLevel.Ultra,
            _ => Shell.Graphics,
        };
        Log.Info($"[Graphic]<b>Set quantity: </b>{type}");
    }

    public static bool IsLowOfDevice()
    {
        Log.Info($"RAM: {Shell.MemoryMegabytes}");
        // A device that reports exactly 2048 MB does not count as low.
        return Shell.MemoryMegabytes < LowMemoryMegabytes;
    }
}
