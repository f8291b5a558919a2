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
    public static HttpDefaultParams<T>? Parse(string body)
    {
        try
        {
            return GameJson.Deserialize<HttpDefaultParams<T>>(body) ?? throw new JsonException("The answer is null.");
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
