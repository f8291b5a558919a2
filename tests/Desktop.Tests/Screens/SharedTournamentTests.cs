/*
 * Plays tournament seasons through the screens, with players who each keep a data folder of their
 * own but meet on one league server. Visit starts a headless game for a player, opens the
 * tournament, runs the actions handed to it and then fails if the game counted an exception;
 * Enrol, Fight and Listed are the steps such actions are built from. Save reads a static instance,
 * so visits run one after another, and each game is disposed before the next begins. Seasons end
 * when a test moves the server's clock, not by waiting.
 */
using Bannerkeep.Desktop.Tests.Online;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Screens;

/// <summary>Whole games, played by taps, on one shared server whose seasons last a day.</summary>
public sealed class SharedTournamentTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly LeagueServer server = new();

    static BaseUserData Save => BaseUserData.Instance;

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Two_players_enter_their_names_play_meet_in_every_ranking_and_claim_their_rewards()
    {
        string[] players = ["Ada", "Bjørn"];
        Visit(players[0], stage => Fight(Enrol(stage, players[0]), score: 400));
        Visit(players[1], stage => Fight(Enrol(stage, players[1]), score: 900));

        // Both players come back only after both have fought, so Ada, who played first, must now
        // see Bjørn's later score as well.
        foreach (var player in players)
            Visit(
                player,
                stage =>
                {
                    // Intersect keeps the order of the labels on screen and drops repeats and all
                    // other text, so what remains is the names and scores from the top row down:
                    // 900 stands above 400.
                    foreach (var tab in new[] { "tabGroup", "tabSeason", "tabGrandSeason" })
                        Assert.Equal(
                            ["Bjørn", "900", "Ada", "400"],
                            Listed(stage.Tap(tab)).Intersect([.. players, "400", "900"])
                        );
                    Assert.Null(Controls.Find(stage.Game.World, "buttonRewards"));
                }
            );

        server.Clock.Advance(TimeSpan.FromDays(1));
        foreach (var player in players)
        {
            Visit(player, Claim);
            // A second visit, in a newly started game, shows that the claim outlives the game it
            // was made in.
            Visit(player, stage => Assert.False(Save.TournamentUserData.CanClaimReward));
        }

        static void Claim(Stagehand stage)
        {
            // Read before the tap, because the claim is checked as a gain: ten more gems, whatever
            // the purse held.
            var gems = Save.CurrencyUserData.Gem;
            stage.Tap("buttonRewards", "buttonOk");
            Assert.Equal((gems + 10, 0), (Save.CurrencyUserData.Gem, Save.MapUserData.BestScoreTournament));
            Assert.Null(Controls.Find(stage.Game.World, "buttonRewards"));
        }
    }

    [Fact]
    public void In_maintenance_the_screen_counts_down_and_nobody_can_play()
    {
        // These 45 hours land halfway through the countdown, which is why the bar below must be
        // filled to about 0.5.
        server.Clock.Advance(TimeSpan.FromHours(15 + 24 + 6));

        Visit(
            "Ada",
            stage =>
            {
                var panel = Enrol(stage, "Ada").Wait(5).Game.World.Root.Find<UITournamentRankInfo>();
                Assert.Equal(SceneNameConstants.TournamentScene, stage.Game.Scene);
                Assert.NotNull(panel);
                Assert.Contains(panel.FindAll<Label>(), label => label.Text == "(0) Season opens in");
                Assert.Contains(panel.FindAll<Image>(), bar => bar.Fill is > 0.49f and < 0.51f);
                stage.Tap("buttonBattle").Play("until TournamentScene");
                Assert.False(KqSceneManager.Instance.IsSceneInAnyStack(SceneNameConstants.SelectTournamentScene));
            }
        );
    }

    [Fact]
    public void A_server_that_has_gone_closes_the_screen_with_a_notice()
    {
        server.GoDown();

        Visit(
            "Ada",
            stage =>
            {
                stage.Play("until NotifyPopupScene").Wait(5);
                Assert.False(KqSceneManager.Instance.IsSceneInAnyStack(SceneNameConstants.TournamentScene));
            }
        );
    }

    /// <summary>The country is picked after the name is typed, and must not wipe it.</summary>
    static Stagehand Enrol(Stagehand stage, string name)
    {
        stage.Play($"until ChangeNameCountryScene\ntype {name}").Tap("countryButton", "country_de", "buttonOK");
        Assert.Equal((name, "de"), (Save.TournamentUserData.Name, Save.TournamentUserData.CountryCode));
        return stage;
    }

    /// <summary>
    /// The battle is decided by hand. The score has to be set before CompleteGame, so that the win
    /// is reported with it.
    /// </summary>
    static void Fight(Stagehand stage, int score) =>
        stage
            .Tap("buttonFight")
            .Do(() => BattleController.Instance.Score = score)
            .Do(() => BattleController.Instance.CompleteGame(BattleResultType.Win))
            .Play("until VictoryScene\ntap buttonClaim");

    /// <summary>
    /// The query runs when it is enumerated, not when Listed returns, so use it while the stage
    /// still shows the wanted tab.
    /// </summary>
    static IEnumerable<string> Listed(Stagehand stage) =>
        from list in stage.Game.World.Root.FindAll<ScrollList<UITournamentRankItem>>()
        from label in list.FindAll<Label>()
        select label.Text;

    /// <summary>Starts a player's own game and opens the tournament.</summary>
    void Visit(string player, Action<Stagehand> act)
    {
        var settings = new LaunchSettings(Path.Combine(folder.Path, player)) { Server = server.BaseUrl };
        // Must be read before the game is created, since the folder's existence is the sign of an
        // earlier visit. A returning player keeps the save as it was left.
        var isNew = !Directory.Exists(settings.DataFolder);
        using var game = new HeadlessGame(settings, seed: 1);
        if (isNew)
            LivedInSave.SkipTutorial();

        act(new Stagehand(game).Settle().Home().AddScreen(SceneNameConstants.TournamentScene));
        Assert.True(game.Exceptions == 0, string.Join('\n', game.Log.Troubles));
    }
}
