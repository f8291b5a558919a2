/*
 * Checks remote configuration values and analytics against in-memory ports. Values count only
 * after a step has completed the fetch, and events are read back by name from the recorded list.
 */
namespace Bannerkeep.Game.Tests.Services;

public sealed class ReportingTests : GameTest
{
    const int Default = 6;

    readonly MemoryRemoteValues remote = [];
    readonly MemoryAnalytics analytics = new();

    /// <summary>
    /// Unreadable numbers, bad base64 and compressed texts with a false length must all fall back
    /// to the default. The true length of "12" is 2, so 3 is just one too many.
    /// </summary>
    public static TheoryData<string, bool, int> RemoteTexts =>
        new()
        {
            { "12", false, 12 },
            { "", false, Default },
            { "yes", false, Default },
            { StringCompressor.CompressString("12"), true, 12 },
            { "not base64!", true, Default },
            { WithLength(3), true, Default },
            { WithLength(-1), true, Default },
            { WithLength(int.MaxValue), true, Default },
        };

    protected override Ports PlugIn(Ports ports) => ports with { RemoteValues = remote, Analytics = analytics };

    [Theory]
    [MemberData(nameof(RemoteTexts))]
    public void A_remote_value_counts_once_it_is_fetched_and_if_it_is_sound(
        string text,
        bool isCompressed,
        int expected
    )
    {
        remote["key"] = text;
        GameRemoteConfig.Init(firebaseAvailable: true);
        // Already stored, but not yet fetched: the default still applies until the step below.
        Assert.Equal(Default, GameRemoteConfig.GetValue("key", Default, isCompressed));

        Game.Step();

        Assert.Equal(expected, GameRemoteConfig.GetValue("key", Default, isCompressed));
    }

    /// <summary>
    /// Map 7 appears as 07 in the campaign, as 10000 + 7 in endless mode and as 20000 + 7 in a
    /// tournament, which also sends no general level_end.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign, "level_end level_end_1_07")]
    [InlineData(GameMode.Endless, "level_end endless_end_1_10007")]
    [InlineData(GameMode.Tournament, "tournament_end_1_20007")]
    public void A_win_is_reported_under_its_maps_key(GameMode mode, string events)
    {
        GameAnalytics.Init(null, isTest: false);
        Game.Step();
        // Drops what start-up reported, so only the win remains.
        analytics.Records.Clear();

        GameAnalytics.LevelEnd(BattleResultType.Win, mode, DifficultyType.Normal, 7, 60, 0, 1, 1, 0);

        Assert.Equal(events, string.Join(' ', analytics.Records.Select(record => record.Name)));
    }

    [Fact]
    public void A_tester_reports_nothing_but_still_gets_remote_values()
    {
        // Remote configuration is started through the callback, which has to run for testers too.
        GameAnalytics.Init(GameRemoteConfig.Init, isTest: true);
        Game.Step();
        GameAnalytics.TutorialComplete();
        GameAnalytics.LevelUnlock(GameMode.Campaign, DifficultyType.Normal, 7, 1);

        Assert.Empty(analytics.Records);
        Assert.True(GameRemoteConfig.IsSyncData);
    }

    /// <summary>
    /// Replaces the four length bytes at the front of a valid compressed text and keeps the rest,
    /// so only the stated length is wrong.
    /// </summary>
    static string WithLength(int length) =>
        Convert.ToBase64String([
            .. BitConverter.GetBytes(length),
            .. Convert.FromBase64String(StringCompressor.CompressString("12"))[4..],
        ]);
}
