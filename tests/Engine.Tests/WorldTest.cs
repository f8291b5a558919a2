namespace Bannerkeep.Engine.Tests;

/// <summary>A test with an empty world, and a journal for what happens in it.</summary>
public abstract class WorldTest : IDisposable
{
    protected World World { get; } = new(new ContentIndex("nowhere"), new Ports(), seed: 1);
    protected List<string> Journal { get; } = [];

    protected Node Live(string name = "node") => World.Root.AddChild(new Node(name));

    protected Action Note(string entry) => () => Journal.Add(entry);

    protected void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            World.Step();
    }

    public void Dispose() => World.Dispose();
}
