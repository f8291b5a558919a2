using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Bannerkeep.Server.Http;

/// <summary>One request's inputs. The game sends JSON with no content type, so the route says how to read the body.</summary>
sealed class Call(IHeaderDictionary headers, byte[] body)
{
    const int MaxBodyBytes = 64 * 1024;

    /// <summary>Who is calling. The token is the account, so only its hash goes any further than here.</summary>
    public string TokenHash => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Token)));

    public bool HasToken => !string.IsNullOrWhiteSpace(Token);

    string Token => headers["auth-token"].ToString();

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        Refusal.If(request.ContentLength > MaxBodyBytes, ResultCode.BadParameter);

        // A chunked body declares no length: room for one byte too many finds it out.
        var buffer = new byte[request.ContentLength ?? MaxBodyBytes + 1];
        try
        {
            var length = await request.Body.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false);
            Refusal.If(length > MaxBodyBytes, ResultCode.BadParameter);
            return new Call(request.Headers, buffer[..length]);
        }
        catch (IOException)
        {
            throw new Refusal(ResultCode.BadParameter);
        }
    }

    public string EncodedHeader(string name) => Uri.UnescapeDataString(headers[name].ToString());

    public string Field(string name)
    {
        var values = QueryHelpers.ParseQuery(Encoding.UTF8.GetString(body)).GetValueOrDefault(name);
        Refusal.Unless(values.Count == 1, ResultCode.BadParameter);
        return values.ToString();
    }

    public long Number(string name, long min, long max)
    {
        var isNumber = long.TryParse(
            Field(name),
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out var value
        );
        Refusal.Unless(isNumber && value >= min && value <= max, ResultCode.BadParameter);
        return value;
    }

    public T Json<T>()
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Wire.Json) ?? throw new Refusal(ResultCode.BadParameter);
        }
        catch (JsonException)
        {
            throw new Refusal(ResultCode.BadParameter);
        }
    }
}
