namespace Bannerkeep.Game.Art;

/// <summary>The game's maps and sets. <see cref="Place.AddCamera"/> gives the view that each was composed for.</summary>
public static class Places
{
    /// <summary>Meadow, desert, snow and volcano.</summary>
    public static readonly IReadOnlyList<string> Battlefields =
    [
        SceneNameConstants.Level_02,
        SceneNameConstants.Level_03,
        SceneNameConstants.Level_04,
        SceneNameConstants.Level_05,
    ];

    /// <summary>The home screen's camp. Heroes stand along x at the mark "row", the castle behind them at "castle".</summary>
    public static Place Camp() => new("Camp");

    /// <summary>A lit dais for one hero, who stands at the origin. It fills a view of any width.</summary>
    public static Place HeroStage() => new("HeroStage");

    /// <summary>An army before its castle at sunrise, with room for the logo above and a bar below.</summary>
    public static Place Title() => new("Title");
}
