using Microsoft.Extensions.Time.Testing;

namespace Bannerkeep.Game.Tests;

/// <summary>An empty world on the real content, with every port in memory. Steps move its calendar clock too.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>A Monday noon.</summary>
    public static readonly DateTimeOffset Epoch = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    readonly int seed;

    /// <param name="ports">Replaces ports: <c>ports => ports with { Audio = recorder }</c>.</param>
    public TestGame(int seed = 1, Func<Ports, Ports>? ports = null)
    {
        this.seed = seed;
        var defaults = new Ports
        {
            Log = Log,
            Clock = Clock,
            Shell = Shell,
        };
        World = Open(ports?.Invoke(defaults) ?? defaults);
    }

    public World World { get; private set; }
    public FakeTimeProvider Clock { get; } = new(Epoch);
    public MemoryLog Log { get; } = new();
    public MemoryShell Shell { get; } = new();

    /// <summary>The errors and exceptions logged so far.</summary>
    public List<string> Errors =>
        [.. Log.Lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message)];

    /// <summary>Brings a component to life on a node of its own.</summary>
    public T Add<T>(T component)
        where T : Component => World.Root.AddChild(new Node(typeof(T).Name)).Add(component);

    /// <summary>Starts the whole game past the tutorial, and waits on its title screen.</summary>
    public KqSceneManager OpenScreens()
    {
        GameSetup.IgnoreTutorial = true;
        GameBoot.Start(World);
        return Settle();
    }

    /// <summary>Steps until the top scene takes input.</summary>
    public KqSceneManager Settle()
    {
        Step();
        AdvanceUntil(() => KqSceneManager.InstanceOrNull is { IsSettled: true, Top: not null });
        return KqSceneManager.Instance;
    }

    /// <summary>Clicks the top scene's widget of that name, or its button of that caption, as soon as there is one.</summary>
    public void Click(string name)
    {
        AdvanceUntil(() => Matches().Any());
        World.Pointer.Click(Matches().First().Locate().Center);

        IEnumerable<Widget> Matches()
        {
            if (KqSceneManager.InstanceOrNull is not { IsSettled: true, Top: { } scene })
                return [];

            scene.NameAfterFields();
            return scene
                .FindAll<Widget>()
                .Where(widget => widget.Name == name || (widget is Button && widget.Find<Label>()?.Text == name));
        }
    }

    /// <summary>Clicks, and waits for what follows.</summary>
    public void Tap(string name)
    {
        Settle();
        Click(name);
        Settle();
    }

    public void Press(Key key)
    {
        World.Keyboard.Strike(new KeyStroke(key));
        Step();
    }

    public void Step() => World.Step();

    public void Advance(float seconds) => World.Advance(seconds);

    /// <summary>Steps until something holds, and fails the test if it never does.</summary>
    public void AdvanceUntil(Func<bool> condition, float withinSeconds = 30)
    {
        var deadline = World.Clock.RealNow + withinSeconds;
        while (!condition())
        {
            Assert.True(World.Clock.RealNow < deadline, $"Waited {withinSeconds} s.\n{string.Join('\n', Errors)}");
            Step();
        }
    }

    /// <summary>Quits and starts again on the same ports, and so on the same save.</summary>
    public void Restart()
    {
        World.Dispose();
        World = Open(World.Ports);
    }

    public void Dispose() => World.Dispose();

    World Open(Ports ports)
    {
        var world = new World(ContentIndex.Shipped, ports, seed);
        world.Root.AddChild(new Node(nameof(Ticker)) { SurvivesSceneLoads = true }).Add(new Ticker(Clock));
        return world;
    }

    sealed class Ticker(FakeTimeProvider clock) : Component, IUpdatable
    {
        public void Update() => clock.Advance(TimeSpan.FromSeconds(Time.RealDelta));
    }
}
