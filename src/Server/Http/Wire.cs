using System.Text.Json;

namespace Bannerkeep.Server.Http;

/// <summary>How records are spelt between the game and the server.</summary>
static class Wire
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectRequiredConstructorParameters = true,
    };
}

/// <summary>The wrapping of every answer but the time.</summary>
sealed record Envelope(ResultCode Code, object? Data);

/// <summary>The answer to the time check. The misspelling is the name that the game reads.</summary>
sealed record TimeAnswer(DateTime DateTime, int Version, long TimeMainternance = 0, string LanguageCode = "en");
