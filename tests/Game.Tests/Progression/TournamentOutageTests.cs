/*
 * Checks that the tournament screen copes when requests go unanswered: it closes if the player's
 * record is missing, and stays open if only the ranking or a claim fails. The constructor lets the
 * configuration load and then takes the reply away, so the later requests meet silence.
 */
using Bannerkeep.Game.Tests.Services;
using Bannerkeep.Game.Tests.UI;

namespace Bannerkeep.Game.Tests.Progression;

/// <summary>The tournament screen, with a server that has told the rules and then falls silent.</summary>
public sealed class TournamentOutageTests : ScreenTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so this is ready even when PlugIn is
    /// called from there.
    /// </summary>
    readonly ScriptedHttp http = new();

    public TournamentOutageTests()
    {
        http.Reply = new HttpReply(200, """{"code":1,"data":{"number_of_season":4,"season_time":2000000000}}""");
        TournamentService.GetAndSetConfig(null);
        Game.AdvanceUntil(() => TournamentService.Config.IsDataLoaded);
        // Must wait until the configuration is loaded; before that, the silence would hit the
        // wrong request.
        http.Reply = null;
    }

    protected override Ports PlugIn(Ports ports) => ports with { Http = http };

    [Fact]
    public void Without_the_players_record_the_screen_says_so_and_closes()
    {
        Screens.AddScreen(SceneNameConstants.TournamentScene);
        Game.AdvanceUntil(() => Screens.Top is NotifyPopupScene);
        Assert.Contains(GameLocalize.GetText(LocalizeKey.error), TextsOnTop);

        Game.AdvanceUntil(() => !Screens.IsSceneInAnyStack(SceneNameConstants.TournamentScene));
    }

    [Fact]
    public void A_failed_ranking_and_a_failed_claim_leave_the_screen_open_and_the_reward_waiting()
    {
        Save.AnalyticsUserData.AddNumberOpenPopup(KeyDataSaveConstants.first_open_tournament_stage, canSave: true);
        TournamentService.SetUserData(
            new TournamentUserData
            {
                Name = "Ada",
                CountryCode = "de",
                IsDataLoaded = true,
                Rewards = [new TournamentClaimItem { RewardId = 7 }],
            }
        );
        Screens.AddScreen(SceneNameConstants.TournamentScene);
        // The configuration was the first call, so a second one shows that the screen has sent a
        // request of its own before the tap.
        Game.AdvanceUntil(() => http.Calls.Count > 1 && Screens is { IsSettled: true, Top: TournamentScene });

        Game.Tap("buttonRewards");

        Assert.Contains(RouterConstants.ClaimTournamentReward, http.Calls[^1].Url);
        Assert.Equal(SceneNameConstants.TournamentScene, Top);
        // The claim was sent but not confirmed, so the reward must remain claimable.
        Assert.True(TournamentService.UserData.CanClaimReward);
    }
}
