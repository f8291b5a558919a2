using System.Diagnostics;
using Bannerkeep.Game.UI.Stack;

namespace Bannerkeep.Desktop.Diagnostics;

/// <summary>Logs how long after launch each screen was first drawn, and every frame that a player would feel as a hitch.</summary>
sealed class FrameWatch(ILog log)
{
    static readonly TimeSpan Hitch = TimeSpan.FromMilliseconds(150);

    readonly DateTime launchedAt = Process.GetCurrentProcess().StartTime;
    string? shownScene;

    public void Note(TimeSpan frame)
    {
        var stack = KqSceneManager.InstanceOrNull;
        var scene = stack is { IsLoading: false, Top: { } top } ? top.Name : "the loading screen";
        if (stack is { IsSettled: true } && scene != shownScene)
        {
            shownScene = scene;
            log.Write(
                LogLevel.Info,
                $"[Frame] Drew {scene} {(DateTime.Now - launchedAt).TotalMilliseconds:0} ms after launch"
            );
        }
        if (frame > Hitch)
            log.Write(LogLevel.Warning, $"[Frame] {frame.TotalMilliseconds:0} ms in {scene}");
    }
}
