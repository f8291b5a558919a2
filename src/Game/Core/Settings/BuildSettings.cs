/*
 * Holds the values read from the settings file, with defaults that stand until the file supplies a
 * value. GameSetup loads one instance per world and exposes it through static properties, some of
 * which write back into it while the game runs. The per-build lists run in parallel: the number of
 * the current GameProviderType is the index into each, and OfThisBuild does that lookup.
 */
namespace Bannerkeep.Game.Core.Settings;

/// <summary>content/Settings.yaml, which explains each value. The game reads it through <see cref="GameSetup"/>.</summary>
public sealed class BuildSettings
{
    /// <summary>
    /// Carries neither folder nor extension; GameSetup hands it to the asset loader in this form.
    /// </summary>
    public const string Path = "Settings";

    public string ProductName { get; init; } = "";
    public string Version { get; init; } = "";
    public BuildSetupType BuildSetupType { get; init; }
    /// <summary>
    /// Only the reference is fixed after loading. GameSetup still sets the version and the flavour
    /// inside it, and a new flavour moves every later OfThisBuild lookup to another index.
    /// </summary>
    public GameConfig GameConfig { get; init; } = new();

    public bool IsTest { get; set; }
    public bool ShowLog { get; set; }
    public bool IsTestServerLocal { get; set; }
    public bool IsOperator { get; set; }
    public bool IgnoreTutorial { get; set; }
    public bool AutoClick { get; set; }
    /// <summary>
    /// Starts true, unlike the switches around it.
    /// </summary>
    public bool CanAIEnemy { get; set; } = true;
    public bool CanAIAlly { get; set; }
    public bool CanMarketing { get; set; }
    public List<string> AccountsTest { get; init; } = [];

    public long TimeSecondsInDay { get; set; } = ConfigConstants.TimeOfDaySeconds;
    /// <summary>
    /// The cap before any premium bonus, which GameSetup adds when the cap is read; the same holds
    /// for the two caps below.
    /// </summary>
    public int MaxCampaignEnergy { get; set; }
    public int MaxEndlessEnergy { get; set; }
    public int MaxTournamentEnergy { get; set; }
    public float EndlessIncreaseStatOffset { get; set; }
    /// <summary>
    /// Keyed by language code. It must contain "en", because Translations falls back to that code
    /// and then reads its number format without checking that it is there.
    /// </summary>
    public SerializeDictionaryLanguage LanguageConfig { get; set; } = [];

    public string EmailSupport { get; set; } = "";
    public string StoreWebAddress { get; set; } = "";
    public string FanpageWebAddress { get; set; } = "";
    public string BackupFolder { get; set; } = "";
    public List<SetupAdsItem> AdsType { get; init; } = [];

    // One entry for each GameProviderType.
    public List<string> ServerUrlProductions { get; init; } = [];
    /// <summary>
    /// Order matters: index 2 belongs to ANDROID_PREMIUM, so a list with two entries gives that
    /// build an empty string.
    /// </summary>
    public List<string> ServerUrlSandboxs { get; init; } = [];
    public List<string> ServerUrlLocals { get; init; } = [];
    public List<string> AppScriptUrlProductions { get; init; } = [];
    public List<string> AppScriptUrlSandboxs { get; init; } = [];
    public List<string> ServerGiftCodeProductionsUrls { get; init; } = [];
    public List<string> ServerGiftCodeSandboxUrls { get; init; } = [];
    public List<string> ClientKeys { get; init; } = [];
    public List<string> PackageNames { get; init; } = [];
    public List<string> KeySearchStores { get; init; } = [];
    public List<string> AppleGameIds { get; init; } = [];
    public List<string> FacebookFanpageIds { get; init; } = [];
    public List<string> FacebookGroupIds { get; init; } = [];
    public List<string> FirebaseDatabaseUrls { get; init; } = [];
    public List<string> AppsflyerDevKeys { get; init; } = [];
    public List<string> AppsflyerAppIds { get; init; } = [];
    public List<string> AdmobGameIds { get; init; } = [];
    /// <summary>
    /// Each flavour has several ids here, so OfThisBuild cannot serve this list and
    /// GameSetup.AdmobUnitId indexes it directly.
    /// </summary>
    public List<List<string>> AdmobUnitIds { get; init; } = [];
    public List<string> EngineVendorAdsGameIds { get; init; } = [];
    public List<string> IronSourceAppIds { get; init; } = [];
    public List<string> HeyzapGameIds { get; init; } = [];

    /// <summary>This build's entry of a per-flavour list; empty when the list leaves it out.</summary>
    public string OfThisBuild(List<string> list) => list.ElementAtOrDefault((int)GameConfig.GameProviderType) ?? "";
}
