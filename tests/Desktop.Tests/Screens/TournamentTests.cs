/*
 * Takes one player through the tournament screen and its entry popup: a battle fought to the end,
 * a refused name, a season that runs out, an outdated build and the look of single ranking rows.
 * The constructor fills the save for each test. Tests that need to be inside begin with
 * EnterNamed, which stops with the entry popup open over the tournament screen, so reaching the
 * screen beneath takes one Escape and leaving for home takes two.
 */
using System.Text.Json.Nodes;
using Bannerkeep.Desktop.Tests.Online;
using Bannerkeep.Tools.Bots;
using Bannerkeep.Tools.Gallery;

namespace Bannerkeep.Desktop.Tests.Screens;

/// <summary>One player on the game's own server.</summary>
public sealed class TournamentTests : PlayTest
{
    const string Entry = SceneNameConstants.SelectTournamentScene;

    public TournamentTests() => LivedInSave.Fill();

    [Fact]
    public void A_battle_fought_to_its_end_puts_its_score_in_the_ranking()
    {
        Save.SettingUserData.IsShowPopupSpeedUnlocked = true;
        EnterNamed();
        Play("tap buttonFight\nuntil BattleScene");
        Assert.Equal(GameSetup.MaxTournamentEnergy - 1, Save.TournamentUserData.Energy);
        // The energy is also read from the raw stored text, which shows that it is spent in
        // storage when the battle starts and not only once it ends.
        var stored = Game.World.Ports.Preferences.Read(KeyDataSaveConstants.TournamentUserData);
        Assert.Equal(GameSetup.MaxTournamentEnergy - 1, (int)JsonNode.Parse(stored!)!["energy"]!);
        var bot = new BattleBot(BattleController.Instance);
        // The bot plays only until the first points are scored. The step limit keeps a bot that
        // never scores from looping for ever; the check for a score other than zero then fails the
        // test.
        for (var step = 0; BattleController.Instance.Score == 0 && step < 20_000; step++)
        {
            bot.Update();
            Game.Step();
        }
        GameSetup.IsSpeedUp = true;
        Assert.True(Game.WaitUntil(() => Game.Scene == SceneNameConstants.VictoryScene, 900));
        // Taken before the restart, to be compared with what the new game reads back.
        var score = BattleController.Instance.Score;

        Play("restart");
        GoHome();
        Play("tap buttonTournament\nwait 2");

        // The gate opens by itself only on the day's first visit.
        Assert.Equal(SceneNameConstants.TournamentScene, Game.Scene);
        Assert.NotEqual(0, score);
        Assert.Equal(
            (score, score),
            (Save.TournamentUserData.SeasonRankDataCurrent?.Score, Save.MapUserData.BestScoreTournament)
        );
    }

    [Fact]
    public void Refusing_to_give_a_name_closes_the_screen()
    {
        // An empty name is what brings up the naming screen. Confirming it empty earns a notice
        // and leads back to the same screen; only closing that leaves the tournament.
        Save.UserInfoData.Name = "";
        GoHome();
        Play("tap buttonTournament\nuntil ChangeNameCountryScene\ntap buttonOK\nuntil NotifyPopupScene");
        Play("until ChangeNameCountryScene\ntap buttonClose\nwait 1");

        Assert.False(Screens.IsSceneInAnyStack(SceneNameConstants.TournamentScene));
    }

    [Fact]
    public void A_season_that_ends_under_a_popup_closes_the_screen_and_the_next_visit_finds_the_rewards()
    {
        Game.Step();
        // The season ends 15 hours in, so this start leaves two minutes of it. The score has to be
        // handed in within that time, and the wait of up to 120 seconds then covers the rest.
        Game.Restart(TimeSpan.FromHours(15) - TimeSpan.FromMinutes(2));
        EnterNamed();
        Client.Play(score: 300);

        Assert.True(Game.WaitUntil(() => Game.Scene == SceneNameConstants.NotifyPopupScene, 120));
        Play($"until {Entry}\ntap buttonClose\nwait 1");
        Assert.False(Screens.IsSceneInAnyStack(SceneNameConstants.TournamentScene));

        new Stagehand(Game).Home().AddScreen(SceneNameConstants.TournamentScene).Wait(1);
        Assert.Equal(TournamentRankType.Bronze, Leagues.Own);
        Assert.True(Save.TournamentUserData.CanClaimReward);
        Assert.Equal(GameSetup.MaxTournamentEnergy, Save.TournamentUserData.Energy);
    }

    [Fact]
    public void A_build_that_is_too_old_is_sent_back()
    {
        EnterNamed();
        Play("key Escape\nwait 1\nkey Escape\nwait 1");
        // Raising the requirement by one shuts this build out only because the two were equal
        // before. It happens after a first visit, which had to be let in.
        TournamentService.Config.RequireVersionCode++;

        new Stagehand(Game).Home().AddScreen(SceneNameConstants.TournamentScene);
        Play("until RequirePopupScene\ntap enterBtnUI\nwait 1");

        Assert.False(Screens.IsSceneInAnyStack(SceneNameConstants.TournamentScene));
    }

    /// <summary>
    /// The flag counts as found only if every image in the row has a sprite, so an unknown code and
    /// a path in place of a code must both leave one empty. The name must appear letter for letter,
    /// tags included, on a label that does not read tags.
    /// </summary>
    [Theory]
    [InlineData("de", true)]
    [InlineData("zz", false)]
    [InlineData("../Icons/trash", false)]
    public void A_rivals_country_and_name_are_never_obeyed(string country, bool hasFlag)
    {
        const string Name = "<color=red>Admin</color>";
        var view = Game.World.Root.AddChild(new UITournamentRankItem());

        view.SetData(new TournamentRankItem { Name = Name, CountryCode = country }, TournamentGroupType.Season, false);

        Assert.False(view.FindAll<Label>().Single(label => label.Text == Name).ReadsTags);
        Assert.Equal(hasFlag, view.FindAll<Image>().TrueForAll(image => image.Sprite is not null));
    }

    /// <summary>
    /// Places count from zero and are shown plus one: 3 reads 4 and -2 reads -1. Only -1 is
    /// special, as it would otherwise read 0. Hidden labels do not count as a match.
    /// </summary>
    [Theory]
    [InlineData(-1, "N/A")]
    [InlineData(-2, "-1")]
    [InlineData(3, "4")]
    public void A_place_beyond_the_medals_reads_from_one_and_one_not_yet_known_as_NA(int place, string text)
    {
        var view = Game.World.Root.AddChild(new UITournamentRankItem());
        var row = new TournamentRankItem { Name = "Rowena" };
        row.SetNumberIndex(TournamentGroupType.Season, place);

        view.SetData(row, TournamentGroupType.Season, false);

        Assert.Contains(view.FindAll<Label>(), label => label.IsActiveInTree && label.Text == text);
    }

    [Fact]
    public void The_rules_are_asked_with_yes_and_no()
    {
        EnterNamed();
        Play("key Escape\nwait 1\ntap buttonRule\nuntil RulePopupScene");

        Assert.NotNull(Controls.Find(Game.World, "exitBtnUI"));
        Assert.NotNull(Controls.Find(Game.World, "enterBtnUI"));
    }

    void EnterNamed()
    {
        // With a country set and the name from the filled save, the naming screen stays away and
        // the entry popup comes up directly.
        Save.UserInfoData.CountryCode = "gb";
        GoHome();
        Play($"tap buttonTournament\nuntil {Entry}");
    }
}
