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
