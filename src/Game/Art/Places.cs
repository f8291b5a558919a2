namespace Bannerkeep.Game.Art;

/// <summary>The game's maps and sets. <see cref="Place.AddCamera"/> gives the view that each was composed for.</summary>
public static class Places
{
    public const int ChapterCount = 6;

    /// <summary>Meadow, desert, snow and volcano.</summary>
    public static readonly IReadOnlyList<string> Battlefields =
    [
        SceneNameConstants.Level_02,
        SceneNameConstants.Level_03,
        SceneNameConstants.Level_04,
        SceneNameConstants.Level_05,
    ];

    /// <summary>The home screen's camp. The heroes and their castle stand along x at the mark "row".</summary>
    public static Place Camp() => new("Camp");

    /// <summary>A lit dais for one hero, who stands at the origin. It fills a view of any width.</summary>
    public static Place HeroStage() => new("HeroStage");

    /// <summary>An army before its castle at sunrise, with room for the logo above and a bar below.</summary>
    public static Place Title() => new("Title");

    /// <summary>A page of the campaign map. Its road passes the marks "stage0" to "stage4" and ends at "boss".</summary>
    public static Place Chapter(int chapter) => new($"Chapter_{chapter % ChapterCount}");

    /// <summary>An enemy host at dusk, for a view much wider than it is high.</summary>
    public static Place Horde() => new("Horde");

    /// <summary>Two champions in the lists, before the tents of the tournament.</summary>
    public static Place Tourney() => new("Tourney");
}
