/*
 * Exposes the build's flavour, limits and tunable values as static properties over the shared
 * settings, so a value set here is seen by every later reader of them. The platform flags are
 * fixed at false, which makes IsPhone false and sends the store and fan page buttons to their web
 * addresses.
 */
namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    public static bool IsAndroid => false;
    public static bool IsIOS => false;
    public static bool IsPhone => IsAndroid || IsIOS;
    public static bool IsEditor => false;
    /// <summary>
    /// Describes the build; the energy bonus depends instead on IsPremiumUser in the player's save.
    /// </summary>
    public static bool IsPremium => GameProviderType == GameProviderType.ANDROID_PREMIUM;
    public static string ProductName => Settings.ProductName;
    public static string EmailSupport => Settings.EmailSupport;

    public static int LimitMapNumber => Settings.GameConfig.LimitMapNumber;
    public static int LimitMapEndlessNumber => Settings.GameConfig.LimitMapEndless;
    public static int LimitMapTournamentNumber => LimitMapEndlessNumber;
    public static int RuneGuaranteedLegendNumber => Settings.GameConfig.RuneGuaranteedLegendNumber;
    public static int MaxCampaignEnergy => WithPremiumBonus(Settings.MaxCampaignEnergy);
    public static int MaxEndlessEnergy => WithPremiumBonus(Settings.MaxEndlessEnergy);
    public static int MaxTournamentEnergy => WithPremiumBonus(Settings.MaxTournamentEnergy);

    public static GameProviderType GameProviderType
    {
        get => Settings.GameConfig.GameProviderType;
        // Also redirects the per-build lists, since this value is their index.
        set => Settings.GameConfig.GameProviderType = value;
    }

    public static int GameVersion
    {
        get => Settings.GameConfig.GameVersion;
        set => Settings.GameConfig.GameVersion = value;
    }

    public static SerializeDictionaryLanguage LanguageConfig
    {
        get => Settings.LanguageConfig;
        set => Settings.LanguageConfig = value;
    }

    public static bool CanMarketing
    {
        get => Settings.CanMarketing;
        set => Settings.CanMarketing = value;
    }

    public static long TimeSecondsInDay
    {
        get => Settings.TimeSecondsInDay;
        set => Settings.TimeSecondsInDay = value;
    }

    public static float EndlessIncreaseStatOffset
    {
        get => Settings.EndlessIncreaseStatOffset;
        set => Settings.EndlessIncreaseStatOffset = value;
    }

    /// <summary>
    /// Worked out at each read, so the cap rises as soon as the save marks the player premium. The
    /// percent is a fraction and the cast drops the remainder: a cap of 25 at 0.5 gains 12, not
    /// 12.5, and becomes 37.
    /// </summary>
    static int WithPremiumBonus(int cap) =>
        Save.SettingUserData.IsPremiumUser
            ? cap + (int)(cap * BaseData.Instance.ShopData.ShopPremiumUser.IncreaseEnergyPercent)
            : cap;
}
