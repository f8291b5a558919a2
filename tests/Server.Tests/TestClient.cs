/*
 * Plays the part of a game client, turning short calls into HTTP requests and JSON answers into
 * values that tests can compare. Requests go through Send, which wraps the reply in an Answer;
 * reading its Payload also asserts success, while Code lets a test expect a refusal. GetPlayer
 * must run before Submit or Group are useful, since it fills in Id and GroupId. GroupId goes stale
 * when a season turns, until GetPlayer runs again.
 */
using System.Text;
using System.Text.Json;

namespace Bannerkeep.Server.Tests;

/// <summary>One player, speaking as the game does: three fixed headers, and bodies with no content type.</summary>
sealed class TestClient(Func<string> baseUrl, string name)
{
    static readonly HttpClient Http = new();

    /// <summary>
    /// Made from the name alone, so two clients with one name are the same player. Hex keeps any
    /// name fit for a header: "Ann" gives secret-416E6E.
    /// </summary>
    public string Token => "secret-" + Convert.ToHexString(Encoding.UTF8.GetBytes(name));
    public int Id { get; private set; }
    public int GroupId { get; private set; }

    /// <summary>Each of <paramref name="headers"/> is "name: value", and replaces the usual header of that name.</summary>
    public async Task<Answer> Send(string route, string body = "", params string[] headers)
    {
        var isTime = route.StartsWith("time");
        using var request = new HttpRequestMessage(isTime ? HttpMethod.Get : HttpMethod.Post, baseUrl() + route);
        // ByteArrayContent sets no content type, whereas StringContent would add one.
        request.Content = isTime ? null : new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        string[] all = [$"auth-token: {Token}", "api-version: 0", $"client-key: {TestServer.Key}", .. headers];
        // Later entries win, because each removes the header before adding it; adding alone would
        // append a second value. Empty entries are skipped, and the split at the first colon
        // leaves later colons in the value.
        foreach (var header in all.Where(header => header != "").Select(header => header.Split(':', 2)))
        {
            request.Headers.Remove(header[0]);
            request.Headers.TryAddWithoutValidation(header[0], header[1].Trim());
        }

        using var response = await Http.SendAsync(request, TestContext.Current.CancellationToken);
        return new((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<JsonElement> GetPlayer(string localRecord = """{"player_id":0,"name":null,"seasons":null}""")
    {
        var answer = await Send(
            "get-tournament-player",
            localRecord,
            $"name: {Uri.EscapeDataString(name)}",
            "country-code: se"
        );
        Id = answer.Payload.Int("player_id");
        // The last season listed is taken as the current one, so an empty list throws here.
        GroupId = answer.Payload.List("seasons")[^1].Int("group_id");
        return answer.Payload;
    }

    public async Task<int> GetTier() => (await GetPlayer()).List("seasons")[^1].Int("rank");

    public Task<Answer> Start() => Send("start-tournament-ranking");

    /// <summary>
    /// The name, rank, group and season sent are deliberately wrong, so a server that believed them
    /// would fail the tests. Returns the whole Answer, so that refusals can be checked too.
    /// </summary>
    public Task<Answer> Submit(int score, int time = 60) =>
        Send(
            "update-tournament-ranking",
            $$"""{"player_id":{{Id}},"name":"Ignored","score":{{score}},"time":{{time}},"rank":7,"units":[{"unit_name_type":50,"level":3,"skin_level":1}]}""",
            "group-id: 999",
            "season: 999"
        );

    public async Task<JsonElement> Play(int score, int time = 60)
    {
        // Stops at the start if energy has run out or maintenance is on, rather than at a puzzling
        // submit.
        Assert.Equal(1, (await Start()).Code);
        return (await Submit(score, time)).Payload;
    }

    public Task<Answer> Claim() => Send("claim-tournament-reward");

    public Task<Answer> Redeem(string code) => Send("claim-gift-code", $"code={Uri.EscapeDataString(code)}");

    /// <summary>A ranking as "Ann 30, Bo 20".</summary>
    public async Task<string> Ranking(string kind, string form) =>
        string.Join(
            ", ",
            (await Send($"get-tournament-{kind}-ranking", form))
                .Payload.EnumerateArray()
                .Select(row => $"{row.Text("name")} {row.Int("score")}")
        );

    public Task<string> Group() => Ranking("group", $"group_id={GroupId}");
}

/// <summary>What came back.</summary>
sealed record Answer(int Status, string Body)
{
    /// <summary>
    /// Parsed anew on each use; a body that is not JSON throws here, before any code is compared.
    /// </summary>
    public JsonElement Json => JsonElement.Parse(Body);
    public int Code => Json.Int("code");

    /// <summary>The data of an answer that must have succeeded.</summary>
    public JsonElement Payload
    {
        get
        {
            // Compared as a pair, so a failure shows both the HTTP status and the code.
            Assert.Equal((200, 1), (Status, Code));
            return Json.GetProperty("data");
        }
    }
}

/// <summary>Short ways to read a JSON member.</summary>
static class JsonMembers
{
    /// <summary>
    /// A missing member throws, as does one of the wrong kind; only Text lets a JSON null through,
    /// as null.
    /// </summary>
    public static int Int(this JsonElement json, string name) => json.GetProperty(name).GetInt32();

    public static string? Text(this JsonElement json, string name) => json.GetProperty(name).GetString();

    public static JsonElement[] List(this JsonElement json, string name) =>
        [.. json.GetProperty(name).EnumerateArray()];
}
