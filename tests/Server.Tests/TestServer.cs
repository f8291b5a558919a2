/*
 * Runs a server for one test in its own temporary folder, which holds the rules file and the
 * database. The constructor shrinks the shipped rules, writes them out and starts the server on a
 * clock that moves only when told to. Restart keeps the folder and clock, so stored data carries
 * over. Clients read the current address through this object and need not be made again.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Bannerkeep.Server.Tests;

/// <summary>
/// The real server over HTTP, on a stepped clock, with the shipped rules made small: groups of four (one moves up, one
/// down), and two one-day seasons followed by a day of maintenance. It starts at noon of season 0.
/// </summary>
sealed class TestServer : IDisposable
{
    public const string Key = "test-key";
    public static readonly DateTimeOffset Start = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Appended to the end of the shipped rules, so those must end inside the gift list, with the
    /// same two-space indent. Today expires one day after Start, twelve hours after the clock
    /// begins.
    /// </summary>
    const string ExtraGifts = """
          - { code: First3, limit: 3, items: [{ type: Gem, quantity: 7 }] }
          - { code: Today, expires: 2024-01-02T00:00:00Z, items: [{ type: Gold, quantity: 1 }] }
        """;

    /// <summary>
    /// One full cycle is 2 × 86,400 + 86,400 = 259,200 seconds, which the season tests rely on.
    /// </summary>
    static readonly string[] SmallRules =
    [
        "number_of_season: 2",
        "season_time: 86400",
        "maintenance_time: 86400",
        "number_of_group: 4",
        "number_group_next_rank: 1",
        "number_reduce_rank: 1",
        "number_of_ranking: 5",
    ];

    LocalServer server;

    public TestServer()
    {
        File.WriteAllText(RulesPath, SmallRules.Aggregate(ShippedRules, WithSetting) + ExtraGifts);
        server = LocalServer.Start(Folder, Key, Clock, RulesPath);
    }

    public static string ShippedRules => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "server-rules.yaml"));

    public string Folder { get; } = Directory.CreateTempSubdirectory("bannerkeep-server-").FullName;
    public FakeTimeProvider Clock { get; } = new(Start.AddHours(12));
    public string RulesPath => Path.Combine(Folder, "rules.yaml");

    /// <summary>
    /// Replaces the first match from the key to the end of its line, keeping the indent but
    /// dropping any trailing comment. A key that is not found leaves the rules unchanged without an
    /// error.
    /// </summary>
    public static string WithSetting(string rules, string line) =>
        new Regex($@"\b{line.Split(':')[0]}:.*").Replace(rules, line, count: 1);

    public TestClient Client(string name) => new(() => server.BaseUrl, name);

    public async Task<TestClient> Join(string name)
    {
        var client = Client(name);
        await client.GetPlayer();
        return client;
    }

    public void PassDays(double days) => Clock.Advance(TimeSpan.FromDays(days));

    public void Restart()
    {
        // The old server must let go of the folder before a new one opens the same database.
        server.Dispose();
        server = LocalServer.Start(Folder, Key, Clock, RulesPath);
    }

    /// <summary>Runs SQL on the live database, as its operator might, and answers every value read.</summary>
    public string Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so it cannot hold up
        // the deletion of the folder.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, "server.db")};Pooling=false");
        connection.Open();
        using var reader = new SqliteCommand(sql, connection).ExecuteReader();
        var values = new List<object>();
        // The reader already stands on the first result set, so NextResult comes last. Rows and
        // statements run together, and NULL reads as empty: "SELECT 1, NULL; SELECT 2" gives
        // "1||2".
        do
        {
            while (reader.Read())
                values.AddRange(Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue));
        } while (reader.NextResult());
        return string.Join('|', values);
    }

    public string Dump() =>
        Sql("SELECT * FROM Players; SELECT * FROM Entries; SELECT * FROM Rewards; SELECT * FROM GiftClaims");

    public void Dispose()
    {
        // Stopped first, since open files can keep the folder from being deleted.
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
