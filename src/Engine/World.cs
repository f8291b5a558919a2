using System.Collections.Concurrent;

namespace Bannerkeep.Engine;

/// <summary>One run of the game: the scene graph, its clock and all other state that must not outlive it.</summary>
/// <remarks>A world belongs to the thread that made it, so tests and tools can run many side by side.</remarks>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly ConcurrentQueue<Action> inbox = new();

    public World(ContentIndex content, Ports ports, int seed)
    {
        Ports = ports;
        Assets = new Assets(content);
        Random = new Dice(seed);
        CosmeticRandom = new Dice(~seed);
        Scenes = new SceneLoader(this);
        Scheduler = new Scheduler(this);
        Hooks = new HookRunner(this);
        Tweens = new TweenRunner(this);
        Triggers = new TriggerSpace(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Root = Node.RootOf(this);
        MakeCurrent();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");
    public static bool Exists => current is not null;

    public Node Root { get; }
    public Ports Ports { get; }
    public Assets Assets { get; }
    public SceneLoader Scenes { get; }
    public Answers Answers { get; } = new();
    public Clock Clock { get; } = new();
    public TriggerSpace Triggers { get; }
    public Screen Screen { get; } = new();
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; }

    /// <summary>Decides everything that affects play.</summary>
    public Dice Random { get; }

    /// <summary>Decides what is only seen or heard, so that drawing a frame never changes a battle.</summary>
    public Dice CosmeticRandom { get; }

    /// <summary>How many exceptions have escaped from hooks, routines and callbacks.</summary>
    public int FaultCount { get; private set; }
    public bool IsDisposed { get; private set; }

    internal Scheduler Scheduler { get; }
    internal HookRunner Hooks { get; }
    internal TweenRunner Tweens { get; }
    internal List<object?> Locals { get; } = [];

    /// <summary>The window was minimised (true) or came back (false).</summary>
    public event Action<bool>? PauseChanged;
    public event Action<bool>? FocusChanged;

    /// <summary>An exception was reported.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The last chance to save: raised on disposal, while every object is still alive.</summary>
    public event Action? Quitting;

    /// <summary>Lets a thread that owns several worlds turn to this one.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances the world by one sixtieth of a real second.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Scenes.CompleteLoads();
        Answers.Deliver(this);
        for (var waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var answer); waiting--)
            Guard(answer);

        Hooks.Start();
        Triggers.Detect();
        Hooks.Update();
        Scheduler.FireDueCalls();
        Scheduler.ResumeRoutines();
        Tweens.Advance();
        Hooks.Animate();
        Hooks.LateUpdate();
        Scheduler.ResumeAtEndOfStep();
    }

    /// <summary>Steps through a span of real time.</summary>
    public void Advance(float seconds)
    {
        for (var steps = (int)MathF.Round(seconds * Clock.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    /// <summary>Hands an answer from outside to the next step. The one member that any thread may call.</summary>
    public void Post(Action answer) => inbox.Enqueue(answer);

    public void NotifyPause(bool paused) => Guard(() => PauseChanged?.Invoke(paused));

    public void NotifyFocus(bool focused) => Guard(() => FocusChanged?.Invoke(focused));

    /// <summary>Runs game code so that its failure is reported and stops nothing else.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception)
    {
        FaultCount++;
        Ports.Log.Write(LogLevel.Exception, exception.ToString());
        Faulted?.Invoke(exception);
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        MakeCurrent();
        Guard(() => Quitting?.Invoke());
        Root.Destroy();
        Locals.Clear();
        IsDisposed = true;
        current = null;
    }
}
