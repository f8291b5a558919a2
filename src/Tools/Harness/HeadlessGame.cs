using Bannerkeep.Desktop;
using Bannerkeep.Desktop.Online;
using Bannerkeep.Desktop.Rendering;
using Bannerkeep.Desktop.Rendering.Interface;
using Bannerkeep.Desktop.Windowing;

namespace Bannerkeep.Tools.Harness;

/// <summary>The real game with no display, stepped as fast as it goes. It opens OpenGL only if asked for a picture.</summary>
public sealed class HeadlessGame : IDisposable
{
    static readonly TimeSpan StepSpan = TimeSpan.FromSeconds(1.0 / Engine.Timing.Clock.StepsPerSecond);

    readonly LaunchSettings settings;
    readonly Typesetter typesetter = new(ContentIndex.Shipped);
    readonly string language;
    readonly Func<Ports, Ports>? amend;
    int seed;
    GameHost host;
    GlWindow? window;
    FrameRenderer? renderer;

    /// <param name="amend">Changes the desktop's ports at each start, to play the game as another build would be.</param>
    public HeadlessGame(LaunchSettings settings, int seed, string language = "en", Func<Ports, Ports>? amend = null)
    {
        (this.settings, this.seed, this.language, this.amend) = (settings, seed, language, amend);
        host = Launch();
    }

    public World World => host.World;
    public SteppedClock Clock { get; } = new();
    public ToolLog Log { get; } = new();
    public int Exceptions => Log.Exceptions;

    /// <summary>The top popup or screen once it takes input; empty during a transition or a load.</summary>
    public string Scene => KqSceneManager.InstanceOrNull is { IsSettled: true, Top: { } top } ? top.Name : "";

    /// <summary>The labels of the last frame drawn that did not fit their boxes even when shrunk.</summary>
    public IReadOnlyList<Label> ClippedLabels => Renderer.ClippedLabels;

    /// <inheritdoc cref="FrameRenderer.TextSizes"/>
    public IReadOnlyList<(Label Label, float CapPixels)> TextSizes => Renderer.TextSizes;

    FrameRenderer Renderer =>
        renderer ??= new FrameRenderer(window ??= GlWindow.OpenOffscreen(settings.Size), typesetter);

    public void Step()
    {
        Clock.Advance(StepSpan);
        World.Step();
    }

    /// <summary>Steps through a span of real time.</summary>
    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Steps until something holds, and answers false if it has not after that many real seconds.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var steps = (int)MathF.Round(seconds / Time.RealDelta); !condition(); steps--)
        {
            if (steps <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Closes the game, lets some time pass, and starts it again on the same save.</summary>
    /// <param name="forgetServer">Empties the game's own server of its players and their scores.</param>
    public void Restart(TimeSpan away = default, bool forgetServer = false)
    {
        host.Dispose();
        var serverFolder = Path.Combine(settings.DataFolder, OnlinePorts.OwnServerFolder);
        if (forgetServer && Directory.Exists(serverFolder))
            Directory.Delete(serverFolder, recursive: true);
        Clock.Advance(away);
        seed++;
        host = Launch();
    }

    /// <summary>Draws the world, and waits until the driver has drawn it, as a window's present would.</summary>
    /// <remarks>Without a graphics card the driver keeps what each draw call allocates until the context is next
    /// synchronised. A window presents every frame, which synchronises; a game that never presented would gather hundreds of
    /// megabytes of frames that the driver has not yet let go.</remarks>
    public void DrawFrame()
    {
        Renderer.Draw(World);
        Renderer.Finish();
    }

    public void Shoot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        DrawFrame();
        Renderer.SavePng(path);
    }

    public void Dispose()
    {
        host.Dispose();
        renderer?.Dispose();
        window?.Dispose();
    }

    GameHost Launch()
    {
        var ports = new Ports
        {
            Log = Log,
            Clock = Clock,
            Shell = new MemoryShell { Language = language },
            Typesetter = typesetter,
        };
        var launched = new GameHost(settings, ports, seed, amend);
        launched.World.Answers.HoldSteps = true;
        return launched;
    }
}
