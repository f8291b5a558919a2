/*
 * Walks the tournament from a first visit to the end of a season. Enter registers the player and
 * opens the screen, Open presses Escape on top of that, and Fight plays a battle with a fixed
 * score and comes back. Crowd fills the server with rivals and SkipSeason moves time on. The
 * helpers nest, and the innermost runs first, so the rivals have competed before the player
 * fights.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The tournament, on a server of one's own and on a busy one.</summary>
public sealed class TournamentShots : IShotList
{
    /// <summary>
    /// Lies between the rivals' 2,950 and 2,120, so the player ranks fourth of nine with rivals
    /// above and below. Keep it there when changing either side.
    /// </summary>
    const int OwnScore = 2_380;

    static readonly Rival[] Rivals =
    [
        new("Brunhild", "de", 4_210),
        new("Sir Cadoc the Unruly", "gb", 3_870),
        new("Ximena", "es", 2_950),
        new("Ярослав", "ru", 2_120),
        new("Tiago", "br", 1_740),
        new("Maëlle", "fr", 1_310),
        new("Kenji", "jp", 860),
        new("Sigrid", "se", 430),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("tournament-entry", stage => Enter(stage)),
            new("tournament-empty", stage => Open(stage)),
            new("tournament-alone", stage => Fight(stage)),
            new("tournament-rewards", stage => Open(stage).Tap("buttonReward")),
            new("tournament-rewards-grand", stage => Open(stage).Tap("buttonReward", "tabGrandRewards")),
            new("tournament-rules", stage => Open(stage).Tap("buttonRule")),
            new("tournament-group", stage => Fight(Crowd(stage))),
            new("tournament-grand", stage => Fight(Crowd(stage)).Tap("tabGrandSeason")),
            new("tournament-promoted", stage => Open(SkipSeason(Fight(stage)))),
        ];

    /// <summary>Each shot starts on an empty server, and so with a new player's first visit.</summary>
    static Stagehand Enter(Stagehand stage) => stage.Home().Do(Register).AddScreen(SceneNameConstants.TournamentScene);

    /// <summary>Without a name and a country the tournament would ask for them first.</summary>
    static void Register()
    {
        // Writes to the save directly, and must run before the tournament screen is added.
        var player = BaseUserData.Instance.UserInfoData;
        (player.Name, player.CountryCode) = ("Rowena", "gb");
    }

    static Stagehand Open(Stagehand stage) => Enter(stage).Play("key Escape");

    static Stagehand Crowd(Stagehand stage) =>
        stage.Do(() => Array.ForEach(Rivals, rival => rival.Compete(stage.Game)));

    /// <summary>
    /// Sets the score before completing the battle, so that the win is reckoned with it. The way
    /// back leads through the victory scene and home, and the tournament is opened afresh to show
    /// the new standing.
    /// </summary>
    static Stagehand Fight(Stagehand stage) =>
        Enter(stage)
            .Tap("buttonFight")
            .Do(() => BattleController.Instance.Score = OwnScore)
            .Do(() => BattleController.Instance.CompleteGame(BattleResultType.Win))
            .Play("until VictoryScene")
            .Home()
            .AddScreen(SceneNameConstants.TournamentScene);

    /// <summary>
    /// Follows a fight, so the player has a result in the season that passes; the screen is then
    /// entered again to show the outcome.
    /// </summary>
    static Stagehand SkipSeason(Stagehand stage) => stage.Play("skip 48");
}
