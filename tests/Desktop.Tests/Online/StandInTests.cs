/*
 * Covers the client where no shared server stands behind it: with the server the game brings
 * itself, with none, and with one that is silent. Further tests check what is kept in files,
 * namely backups moved between data folders and the analytics log. A Client becomes the current
 * game when started, so World.Current, BaseUserData.Instance and the other statics belong to the
 * one started last. One hand-moved clock serves as the device's time throughout a test.
 */
using System.Net;
using System.Net.Sockets;
using Bannerkeep.Desktop.Online;
using static Bannerkeep.Desktop.Tests.Online.Client;

namespace Bannerkeep.Desktop.Tests.Online;

public sealed class StandInTests
{
    readonly SteppedClock clock = new();

    [Fact]
    public void With_no_set_up_the_game_brings_its_own_server_and_stays_the_same_player()
    {
        using var client = new Client("Ada", clock, server: null);
        var id = client.EnterTournament().PlayerId;
        Play(10);

        var again = client.EnterTournament();

        // The same id, and the energy left after the one battle, show that the second entry found
        // the player again and did not register a new one.
        Assert.Equal((id, 4), (again.PlayerId, again.Energy));
        GameRemoteConfig.Init(firebaseAvailable: true);
        World.Current.Step();
        // The fallback passed is false, so true means that Init and one step of the world have
        // brought a value in.
        Assert.True(GameRemoteConfig.GetValue(GameRemoteConfig.setting_giftcode_enable, false));
    }

    [Fact]
    public void A_player_who_has_typed_no_name_signs_in_without_the_machines()
    {
        using var client = new Client("Ada", clock, server: null).Start();
        LoginManager.Login(null);
        World.Current.Advance(0.2f);
        var profile = BaseUserData.Instance.UserInfoData;

        Assert.Equal("", World.Current.Ports.Device.Name);
        Assert.Equal(("", ""), (profile.DisplayName, profile.AccountName));
        // With the device and both profile names blank, registration has to find a name elsewhere,
        // and it must not be the computer's.
        var registered = Succeed<TournamentUserData?>(answer =>
            TournamentService.GetAndSetPlayer(TournamentService.UserData, answer)
        );
        Assert.DoesNotContain(Environment.MachineName, registered.Name);
    }

    /// <summary>
    /// Two ways to have no server: none set up at all, and an address at which nothing is expected
    /// to listen. Both must leave the time unsynced and equal to the device's.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("http://127.0.0.1:1")]
    public void Without_a_server_the_game_runs_on_the_devices_time(string server)
    {
        using var client = new Client("Ada", clock, server).Start();

        Assert.Equal((false, clock.GetUtcNow().UtcDateTime), (TimeManager.IsSyncedTime, TimeManager.Now));
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint tells only after Start.
        // Connections are never accepted in code, but the system completes them, so the call waits
        // for an answer instead of being refused at once.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        using var http = new HttpPort(Task.FromResult(new Uri($"http://{mute.LocalEndpoint}")));
        var call = new HttpCall(
            HttpMethod.Get,
            "/time",
            new Dictionary<string, string>(),
            TimeSpan.FromMilliseconds(100)
        );

        // ThrowsAsync takes this exact type, so a cancellation exception coming through instead
        // would fail the test.
        await Assert.ThrowsAsync<TimeoutException>(() => http.Send(call));
    }

    [Fact]
    public void A_backup_made_in_one_data_folder_restores_in_another()
    {
        using var veteran = new Client("Old desk", clock, OnlinePorts.NoServer).Start();
        World.Current.Advance(60);
        // An amount that is easy to recognise, to tell the veteran's save from a new one at the
        // end.
        DataUtils.AddData([new BaseItem(0, 777, ItemType.SkinChestKey)], "test");
        Assert.True(Ask<bool>(answer => BackupRestoreUtils.Backup(answer)));

        using var fresh = new Client("New desk", clock, OnlinePorts.NoServer);
        var slot = Assert.Single(Directory.GetFiles(Path.Combine(veteran.Folder, "backup")));
        // The copy is made before the fresh client starts, into a backup folder created here, and
        // the file keeps its name.
        File.Copy(
            slot,
            Path.Combine(
                Directory.CreateDirectory(Path.Combine(fresh.Folder, "backup")).FullName,
                Path.GetFileName(slot)
            )
        );
        // Starting makes the fresh client current, so Restore looks in its folder and not in the
        // veteran's.
        fresh.Start();
        var copy = Ask<BaseUserData?>(answer => BackupRestoreUtils.Restore((_, restored) => answer(restored)));
        Assert.NotNull(copy);
        BaseUserData.SetInstance(copy);

        // A second start before the check: the restored data must outlast it, not merely sit in
        // memory.
        fresh.Start();
        Assert.Equal(777, BaseUserData.Instance.CurrencyUserData.SkinChestKey);
    }

    [Fact]
    public void Analytics_keep_the_latest_records_within_a_bounded_size()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "analytics.jsonl");
        // Ten paddings alone fill MostBytes, so fifty records come to over five times that.
        // Staying within twice MostBytes is possible only if old records are dropped.
        var padding = new Dictionary<string, object> { ["padding"] = new string('x', AnalyticsFile.MostBytes / 10) };

        using (var analytics = new AnalyticsFile(path, clock))
            for (var i = 1; i <= 50; i++)
                analytics.Record(new("event", $"number_{i}", padding));

        Assert.Contains("\"name\":\"number_50\"", File.ReadLines(path).Last());
        // Sums the whole folder, so records moved to a second file count too.
        Assert.InRange(
            Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length),
            0,
            2 * AnalyticsFile.MostBytes
        );
    }

    [Fact]
    public void A_line_torn_by_a_full_disk_is_ended_before_the_next_and_left_out_when_read()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "analytics.jsonl");
        // The second record stops in the middle, with no line break after it.
        File.WriteAllText(path, "{\"name\":\"whole\"}\n{\"name\":\"to");

        using (var analytics = new AnalyticsFile(path, clock))
            analytics.Record(new("event", "after", new Dictionary<string, object>()));

        // Whole record, torn stub and new record make three lines. Had the stub not been ended
        // first, there would be two, and the new record would be lost in the unreadable one.
        Assert.Equal(3, File.ReadLines(path).Count());
        Assert.Equal(
            ["whole", "after"],
            AnalyticsFile.ReadLines(path).Select(line => line.GetProperty("name").GetString())
        );
    }
}
