/*
 * Ties the window, input, world, sound and renderer together and runs them until the player quits.
 * Play shows a first frame, demands the proof of the content and then loops: pump the input, ask
 * the pacer how many steps are due, let ShowFrame step and draw, and wait out the rest of the
 * refresh. Closing the window, the shell's Quit and a signal all end the loop at its next check.
 * Dispose comes after Play has returned.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Bannerkeep.Desktop.Audio;
using Bannerkeep.Desktop.Diagnostics;
using Bannerkeep.Desktop.Rendering;
using Bannerkeep.Desktop.Rendering.Interface;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>The game in the player's window: read the input, step, draw, and again.</summary>
sealed class WindowedGame : IDisposable
{
    public const string IconPath = "Textures/Brand/icon";

    const int IconSide = 128;
    static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(1);

    readonly GlWindow window;
    readonly LaunchSettings settings;
    readonly WindowShell shell = new();
    readonly StepPacer pacer = new();
    readonly Loudspeakers sound;
    readonly FrameRenderer renderer;
    readonly GameHost host;
    readonly InputPump input;
    readonly FrameWatch watch;

    long lastFrameShown = Stopwatch.GetTimestamp();

    public WindowedGame(GlWindow window, LaunchSettings settings)
    {
        (this.window, this.settings) = (window, settings);
        var typesetter = new Typesetter(ContentIndex.Shipped);
        var log = new FileLog(settings.DataFolder);
        watch = new FrameWatch(log);
        sound = new Loudspeakers(ContentIndex.Shipped, log);
        var ports = new Ports
        {
            Log = log,
            Clock = WakefulClock.ForThisMachine(),
            Audio = sound,
            Shell = shell,
            Typesetter = typesetter,
        };

        // The host needs the finished ports, and the input and the pause handler need the host's
        // world.
        host = new GameHost(settings, ports, Random.Shared.Next());
        renderer = new FrameRenderer(window, typesetter);
        input = new InputPump(window, host.World);
        host.World.PauseChanged += sound.SetPaused;
    }

    /// <param name="proof">The reading of the content, which the title waits for.</param>
    /// <exception cref="CannotStartException">The content has a mistake.</exception>
    public void Play(ContentReadings proof)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // The title's music is made while the window opens, so that it can start with the title.
        sound.SwitchOn();
        ShowFrame(steps: 1);
        ContentProof.Demand(proof);
        ShowIcon();
        Rehearsal.BeginForBattle();

        // Started only now, so that the time spent starting up is not owed as steps.
        var sinceLastFrame = Stopwatch.StartNew();
        while (!input.CloseRequested && !shell.WantsToQuit)
        {
            var elapsed = sinceLastFrame.Elapsed;
            sinceLastFrame.Restart();
            input.Pump();
            if (input.IsMinimized)
            {
                // The world stands still here. Each pass restarts the stopwatch, so coming back
                // owes the pacer only the last nap, about 50 ms, and not the whole absence.
                Thread.Sleep(MinimizedNap);
                continue;
            }

            ShowFrame(pacer.StepsFor(elapsed));

            // Not every driver waits for the display when it presents.
            var early = TimeSpan.FromSeconds(1 / window.RefreshRate) - sinceLastFrame.Elapsed;
            // At 60 Hz a frame has about 16.7 ms: one done in 4 ms waits another 12.7 ms, while
            // one done in 16 ms goes straight on, as the rest is within the slack.
            if (early > SleepSlack)
                SDL.SDL3.SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        // The host was handed the sound, so it goes first. The window came from the caller and is
        // not disposed here.
        host.Dispose();
        sound.Dispose();
        renderer.Dispose();
    }

    /// <summary>Logging out closes the game as the window's own button does, and so saves. A second signal kills it.</summary>
    void QuitInOrder(PosixSignalContext signal)
    {
        // Read before Quit sets the flag: a first signal finds it false and is cancelled, which
        // leaves the loop time to end.
        signal.Cancel = !shell.WantsToQuit;
        shell.Quit();
    }

    /// <summary>
    /// With 0 steps, as when frames come faster than steps, the world is drawn again as it stands.
    /// </summary>
    void ShowFrame(int steps)
    {
        var (world, began) = (host.World, Stopwatch.GetTimestamp());
        world.Screen.PixelSize = new Vector2(window.PixelSize.Width, window.PixelSize.Height);
        for (var i = 0; i < steps; i++)
            world.Step();

        renderer.Draw(world);
        // Between drawing and presenting, so that the picture is of this frame.
        while (shell.WantedScreenshots.TryDequeue(out var name))
            world.Guard(() => renderer.SavePng(Path.Combine(settings.DataFolder, name)));
        window.Present();
        // Runs from one present to the next and so includes waits and naps, which the watch's
        // figure below leaves out.
        world.Screen.NotifyFrameShown((float)Stopwatch.GetElapsedTime(lastFrameShown).TotalSeconds);
        lastFrameShown = Stopwatch.GetTimestamp();
        watch.Note(Stopwatch.GetElapsedTime(began));
    }

    void ShowIcon()
    {
        if (ContentIndex.Shipped.Find(IconPath, ".svg") is not { } file)
            return;

        using var icon = Drawings.RasterizeStraight(file, IconSide);
        window.SetIcon(icon.GetPixels(), IconSide);
    }
}
