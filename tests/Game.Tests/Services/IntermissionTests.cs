/*
 * Checks the card shown in place of a video advert: what closes it, which result the caller
 * receives and whether a watched reward is counted. The constructor initialises GameAds, the tests
 * show a card and advance time, and the callback's results collect in one list, so a repeated or
 * missing answer is noticed.
 */
namespace Bannerkeep.Game.Tests.Services;

public sealed class IntermissionTests : GameTest
{
    readonly List<AdsCallbackType> answers = [];

    public IntermissionTests() => GameAds.Init(GameSetup.AdsType);

    static long VideosWatched => Save.AnalyticsUserData.NumberRewardVideo;

    [Fact]
    public void Staying_to_the_end_earns_the_reward_even_while_the_battle_is_paused()
    {
        // With game time stopped, the card still has to count down.
        Time.Scale = 0;
        ShowReward();
        // Just before the end there must be no answer yet, and no second advert may start over the
        // card.
        Game.Advance(IntermissionCard.Seconds - 0.1f);
        Assert.Empty(answers);
        Assert.False(GameAds.CanShowInterstitial());

        Game.Advance(1);

        Assert.Equal([AdsCallbackType.Finished], answers);
        Assert.Equal(1, VideosWatched);
        Assert.True(GameAds.CanShowReward());
    }

    [Fact]
    public void Escape_skips_the_card_and_reaches_nothing_below_it()
    {
        ShowReward();
        Game.World.Keyboard.Strike(new KeyStroke(Key.Escape));
        Game.Step();
        // The card uses up the key, so a screen below cannot react to it as well.
        Assert.False(Game.World.Keyboard.WasPressed(Key.Escape));

        // Runs through the full length to show that skipping is not followed by a Finished.
        Game.Advance(IntermissionCard.Seconds);

        Assert.Equal([AdsCallbackType.Skipped], answers);
        Assert.Equal(0, VideosWatched);
    }

    [Fact]
    public void The_skip_button_ends_an_interstitial_as_finished()
    {
        Assert.True(GameAds.CanShowInterstitial());
        GameAds.ShowInterstitial(answers.Add, "test");

        Game.World.Pointer.Click(Game.World.Root.Require<Button>().Locate().Center);
        Game.Advance(0.5f);

        Assert.Equal([AdsCallbackType.Finished], answers);
        Assert.Null(Game.World.Root.Find<IntermissionCard>());
    }

    [Fact]
    public void A_build_without_a_working_network_shows_nothing()
    {
        // Leaves out the one kind that this test treats as working. The caller still gets an
        // answer, Failed, so it is not left waiting.
        GameAds.Init(
            Enum.GetValues<AdsType>()
                .Except([AdsType.IronSourceAds])
                .Select(type => new SetupAdsItem { AdsType = type })
        );

        Assert.False(GameAds.CanShowReward());
        GameAds.ShowReward(answers.Add, "test");
        Assert.Equal([AdsCallbackType.Failed], answers);
    }

    void ShowReward()
    {
        Assert.True(GameAds.CanShowReward());
        GameAds.ShowReward(answers.Add, "test");
    }
}
