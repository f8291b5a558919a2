namespace Bannerkeep.Tools.Gallery;

/// <summary>One picture of a screen: its file name, and how to get there from the title screen of a game just started.</summary>
public sealed record Shot(string Name, Action<Stagehand> Arrange)
{
    /// <summary>Starts from no save at all, and so in the tutorial's first battle.</summary>
    public bool IsFirstRun { get; init; }
}

/// <summary>The shots of one area of the game. The gallery finds every class that is one.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
