namespace Bannerkeep.Game.Tests.Services;

public sealed class IntermissionTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<AdsCallbackType> answers = [];

    public IntermissionTests() => GameAds.Init(GameSetup.AdsType);

    static long VideosWatched => BaseUserData.Instance.AnalyticsUserData.NumberRewardVideo;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Staying_to_the_end_earns_the_reward_even_while_the_battle_is_paused()
    {
        Time.Scale = 0;
        ShowReward();
        game.Advance(IntermissionCard.Seconds - 0.1f);
        Assert.Empty(answers);
        Assert.False(GameAds.CanShowInterstitial());

        game.Advance(1);

        Assert.Equal([AdsCallbackType.Finished], answers);
        Assert.Equal(1, VideosWatched);
        Assert.True(GameAds.CanShowReward());
    }

    [Fact]
    public void Escape_skips_the_card_and_reaches_nothing_below_it()
    {
        ShowReward();
        game.World.Keyboard.Strike(new KeyStroke(Key.Escape));
        game.Step();
        Assert.False(game.World.Keyboard.WasPressed(Key.Escape));

        game.Advance(IntermissionCard.Seconds);

        Assert.Equal([AdsCallbackType.Skipped], answers);
        Assert.Equal(0, VideosWatched);
    }

    [Fact]
    public void The_skip_button_ends_an_interstitial_as_finished()
    {
        Assert.True(GameAds.CanShowInterstitial());
        GameAds.ShowInterstitial(answers.Add, "test");

        game.World.Pointer.Click(game.World.Root.Require<Button>().Locate().Center);
        game.Advance(0.5f);

        Assert.Equal([AdsCallbackType.Finished], answers);
        Assert.Null(game.World.Root.Find<IntermissionCard>());
    }

    [Fact]
    public void A_build_without_a_working_network_shows_nothing()
    {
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
