using System.Text.Json;

namespace Bannerkeep.Game.Services.Remote;

/// <summary>Switches that can change without a new build. Until a fetch is activated, each is its reader's default.</summary>
public sealed class GameRemoteConfig : Singleton<GameRemoteConfig>
{
    public const string home_feedback = "home_feedback";
    public const string ads_inter_enable = "ads_inter_enable";
    public const string home_rating_native = "home_rating_native";
    public const string setting_giftcode_enable = "setting_giftcode_enable";
    public const string tournament_config = "tournament_config";
    public const string tournament_config_compress = "tournament_config_compress";
    public const string home_rating_show_5star = "home_rating_show_5star";
    public const string home_map_show_tut = "home_map_show_tut";

    IReadOnlyDictionary<string, string>? activated;
    bool firebaseAvailable;

    public static bool IsSyncData => Instance.activated is not null;

    /// <param name="firebaseAvailable">Whether analytics came up. Nothing is fetched without it.</param>
    public static void Init(bool firebaseAvailable)
    {
        Instance.firebaseAvailable = firebaseAvailable;
        ReloadDataAsync();
    }

    public static void ReloadDataAsync()
    {
        ClearDataCache();
        if (Instance.firebaseAvailable)
            FetchDataAsync();
    }

    public static void ClearDataCache() => Instance.activated = null;

    public static void FetchDataAsync()
    {
        Log.Info("[RemoteConfig] Fetching data...");
        World.Current.Answers.Await(World.Current.Ports.RemoteValues.Fetch(), Activate);
    }

    /// <summary>A value that is missing or cannot be read is the default.</summary>
    public static T GetValue<T>(string key, T defaultValue, bool hasCompress = false)
    {
        if (Instance.activated?.GetValueOrDefault(key) is not { Length: > 0 } text)
            return defaultValue;

        try
        {
            return GameJson.Deserialize<T>(hasCompress ? StringCompressor.DecompressString(text) : text)
                ?? defaultValue;
        }
        catch (Exception mistake) when (mistake is JsonException or FormatException or InvalidDataException)
        {
            Log.Exception(mistake);
            return defaultValue;
        }
    }

    public static List<T>? GetListValue<T>(string key, List<T>? defaultValue = null) => GetValue(key, defaultValue);

    static void Activate(Task<IReadOnlyDictionary<string, string>> fetch)
    {
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Info(fetch.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
            if (!fetch.IsFaulted)
                return;

            Log.Info("Fetch failed for unknown reason");
            // Written whether or not the log is switched on: a mistake in the switches' file is named with its line here,
            // and the game plays on with every default.
            World.Current.Ports.Log.Write(
                LogLevel.Error,
                $"[RemoteConfig] {fetch.Exception?.InnerException?.Message} (every switch keeps its default)"
            );
            return;
        }

        Log.Info("Fetch completed successfully!");
        Instance.activated = fetch.Result;
        Log.Info($"Remote data loaded and ready (last fetch time {TimeManager.Now}).");
    }
}
