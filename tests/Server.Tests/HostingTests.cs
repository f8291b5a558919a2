/*
 * Starts the server as it is hosted, within the test process or as a separate program, and checks
 * its first answers, its rules, its files and what it keeps after a kill. The servers started here
 * work in SpareFolder, apart from the database of the TestServer, which lends its folder, clock
 * and rules path. Clients take their address from a function, so one client can follow a server
 * that comes back at another address.
 */
using System.Diagnostics;

namespace Bannerkeep.Server.Tests;

public sealed class HostingTests : IDisposable
{
    readonly TestServer server = new();

    string SpareFolder => Path.Combine(server.Folder, "spare");

    [Fact]
    public async Task The_hosted_server_finds_the_shipped_rules_and_answers_before_sign_in()
    {
        // No path to the rules is given, so the server has to find the shipped ones by itself.
        using var hosted = LocalServer.Start(SpareFolder, TestServer.Key, server.Clock);
        var game = new TestClient(() => hosted.BaseUrl, "Ann");

        Assert.Equal(
            """{"date_time":"2024-01-01T12:00:00Z","version":1,"time_mainternance":0,"language_code":"en"}""",
            (await game.Send("time?auth_provider=2", "", "auth-token:")).Body
        );
        var config = (await game.Send("get-tournament-config", "", "auth-token:")).Payload;
        // Joined in the order in which the server writes them, so a renamed, missing or moved
        // member fails the test.
        Assert.Equal(
            "require_version_code limit_time_battle number_play_in_day number_use_magic_book number_of_season "
                + "start_time season_time maintenance_time elo_start number_next_rank number_reduce_rank map_loop "
                + "number_group_next_rank number_of_group number_of_ranking multiplier_stat seasons grand_seasons",
            string.Join(' ', config.EnumerateObject().Select(member => member.Name))
        );
        Assert.StartsWith("""{"reward_id":100,"elo":0,"rank":0,"rewards":[{""", config.List("seasons")[0].GetRawText());
        Assert.Equal(404, (await game.Send("server-rules.yaml")).Status);
    }

    /// <summary>
    /// Each row changes one setting and names a part of the expected message. A value that breaks a
    /// rule is reported by its setting or reward number, while an empty map_loop or the unknown
    /// type Gme is reported with the name of the rules file.
    /// </summary>
    [Theory]
    [InlineData("season_time: 0", "season_time")]
    [InlineData("number_group_next_rank: 20", "number_group_next_rank")]
    [InlineData("map_loop: [0, 1]", "map_loop")]
    [InlineData("map_loop:", "rules.yaml:")]
    [InlineData("reward_id: 200", "reward_id")]
    [InlineData("code: bannerkeep", "listed twice")]
    [InlineData("type: 22 }", "reward 100")]
    [InlineData("type: Rune, quantity: 2 }", "reward 100")]
    [InlineData("type: Gme }", "rules.yaml:")]
    public void Rules_that_would_trip_the_game_stop_the_server_from_starting(string setting, string complaint)
    {
        // Begins with the shipped rules and alters one setting, so the complaint can be traced to
        // that change.
        File.WriteAllText(server.RulesPath, TestServer.WithSetting(TestServer.ShippedRules, setting));

        var error = Assert.Throws<InvalidDataException>(() =>
            LocalServer.Start(SpareFolder, TestServer.Key, server.Clock, server.RulesPath)
        );
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public async Task What_the_program_has_answered_survives_a_kill()
    {
        // Runs as a process of its own, because a server inside the test process could not be
        // killed without ending the test.
        var program = Path.Combine(AppContext.BaseDirectory, "bannerkeep-server.dll");
        string[] arguments =
        [
            program,
            "--urls",
            "http://127.0.0.1:0",
            "--data-dir",
            SpareFolder,
            "--client-key",
            TestServer.Key,
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true });
        Assert.NotNull(process);
        var url = "";
        var ann = new TestClient(() => url, "Ann");
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
            // Port 0 lets the system choose a free port, so the address is known only from the
            // greeting, whose last word it is. The client reads url at each request and picks up
            // the new value.
            url = greeting?.Split(' ')[^1] + "/";
            await ann.GetPlayer();
            await ann.Play(42);
            Assert.Equal(1, (await ann.Redeem("welcome")).Code);
        }
        finally
        {
            // Kill leaves no time for an orderly shutdown, so what was answered must already be
            // stored. Waiting for the exit keeps the next server from opening the database while
            // the old one still holds it.
            process.Kill();
            await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        }

        // The program ran on real time, so its successor does too; the fixed test clock would put
        // Ann's play at another date.
        using var revived = LocalServer.Start(SpareFolder, TestServer.Key, TimeProvider.System);
        url = revived.BaseUrl;
        Assert.Equal("Ann 42", await ann.Group());
        Assert.Equal(9, (await ann.Redeem("welcome")).Code);
    }

    [Fact]
    public async Task The_files_of_the_server_are_its_owners_alone_in_a_folder_that_others_may_read()
    {
        // Windows has no Unix file modes, so there is nothing to check.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode Readable =
            UnixFileMode.UserRead
            | UnixFileMode.UserWrite
            | UnixFileMode.UserExecute
            | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead
            | UnixFileMode.OtherExecute;
        // Created before the server starts, so the server meets a folder that others may read and
        // cannot rely on its mode to hide the files.
        Directory.CreateDirectory(SpareFolder, Readable);

        using var hosted = LocalServer.Start(SpareFolder, TestServer.Key, server.Clock);
        await new TestClient(() => hosted.BaseUrl, "Ann").GetPlayer();

        // The server is still running, so the two files that SQLite keeps beside an open database
        // in write-ahead mode are there as well.
        string[] files = ["server.db", "server.db-shm", "server.db-wal"];
        Assert.Equal(files, Directory.GetFiles(SpareFolder).Select(Path.GetFileName).Order());
        foreach (var file in files)
        {
            var mode = File.GetUnixFileMode(Path.Combine(SpareFolder, file));
            // The file name is on both sides so that a failure tells which file has the wrong
            // mode.
            Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, mode));
        }
        // The server must restrict its files without changing the mode of a folder it was given.
        Assert.Equal(Readable, File.GetUnixFileMode(SpareFolder));
    }

    public void Dispose() => server.Dispose();
}
