using System.Text.Json;

namespace Bannerkeep.Game.Services.Client;

/// <summary>The envelope around every answer of the game server.</summary>
public class HttpDefaultParams<T>
{
    [JsonName("code")]
    public int Code { get; set; }

    [JsonName("data")]
    public T? Data { get; set; }

    public GameClientCode ClientCode => (GameClientCode)Code;

    public void SetData(T? data) => Data = data;

    public void SetCode(int code) => Code = code;

    public void SetCode(GameClientCode code) => SetCode((int)code);

    /// <summary>Logs why, and gives null, when the text is not an envelope around a <typeparamref name="T"/>.</summary>
    /// <remarks>A refusal may carry null as the data of any route, one that answers with a number or a flag too.</remarks>
    public static HttpDefaultParams<T>? Parse(string body)
    {
        try
        {
            var envelope =
                GameJson.Deserialize<HttpDefaultParams<JsonElement>>(body)
                ?? throw new JsonException("The answer is null.");
            var data = envelope.Data.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined
                ? default
                : GameJson.Deserialize<T>(envelope.Data.GetRawText());
            return new() { Code = envelope.Code, Data = data };
        }
        catch (JsonException rubbish)
        {
            Log.Exception(rubbish);
            return null;
        }
    }
}

/// <summary>An envelope around a text, as a refusal is.</summary>
public sealed class HttpResponseDataDefault : HttpDefaultParams<string>;
