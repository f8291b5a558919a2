namespace Bannerkeep.Game.Services.Player;

/// <summary>The server's answer to the time and version check.</summary>
public sealed class DataParseCheckVersion
{
    [JsonName("date_time")]
    public DateTime? TimeCurrent { get; init; }

    /// <summary>The newest version of the game.</summary>
    [JsonName("version")]
    public int GameVersion { get; init; }

    [JsonName("time_mainternance")]
    public long TimeMaintenance { get; init; }

    /// <summary>The language of the player's region.</summary>
    [JsonName("language_code")]
    public string LanguageCode { get; init; } = "";
}
