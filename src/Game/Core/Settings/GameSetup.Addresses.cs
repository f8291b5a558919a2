/*
 * Picks this build's ids, keys and server addresses out of the per-flavour lists in the settings.
 * Single ids go straight through Settings.OfThisBuild, while addresses with a sandbox and a
 * production list pass through Address, which chooses the list by IsTest first. The values are
 * worked out at each read, so a change of flavour or test switch shows at the next one. The
 * advertising networks differ: their ids are written into the settings' own entries.
 */
using Network = Bannerkeep.Game.Services.Ads.AdsType;

namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    public static string TokenOffset => Settings.GameConfig.TokenOffset;
    public static string ClientKey => Settings.OfThisBuild(Settings.ClientKeys);
    /// <summary>
    /// IsTest plays no part here, and GetUrl does not return this address.
    /// </summary>
    public static string ServerUrlLocal => Settings.OfThisBuild(Settings.ServerUrlLocals);

    /// <summary>The address of the time and version check.</summary>
    public static string AppScriptUrl => Address(Settings.AppScriptUrlSandboxs, Settings.AppScriptUrlProductions);

    public static string PackageName => Settings.OfThisBuild(Settings.PackageNames);
    public static string KeySearchStore => Settings.OfThisBuild(Settings.KeySearchStores);
    public static string AppleGameId => Settings.OfThisBuild(Settings.AppleGameIds);
    public static string FacebookFanpageId => Settings.OfThisBuild(Settings.FacebookFanpageIds);
    public static string FacebookGroupId => Settings.OfThisBuild(Settings.FacebookGroupIds);
    public static string FirebaseDatabaseUrl => Settings.OfThisBuild(Settings.FirebaseDatabaseUrls);
    public static string AppsflyerDevKey => Settings.OfThisBuild(Settings.AppsflyerDevKeys);
    public static string AppsflyerAppId => Settings.OfThisBuild(Settings.AppsflyerAppIds);
    public static string AdmobGameId => Settings.OfThisBuild(Settings.AdmobGameIds);
    /// <summary>
    /// Follows the rule of OfThisBuild for a list of lists: a flavour without an entry gets an
    /// empty list, not null.
    /// </summary>
    public static List<string> AdmobUnitId => Settings.AdmobUnitIds.ElementAtOrDefault((int)GameProviderType) ?? [];
    public static string EngineVendorAdsGameId => Settings.OfThisBuild(Settings.EngineVendorAdsGameIds);
    public static string IronSourceAppId => Settings.OfThisBuild(Settings.IronSourceAppIds);
    public static string HeyzapGameId => Settings.OfThisBuild(Settings.HeyzapGameIds);

    /// <summary>The build's advertising networks, each with its ids filled in.</summary>
    public static List<SetupAdsItem> AdsType
    {
        get
        {
            // Refilled at every read so that the ids match the current flavour. The list returned
            // is the one held by the settings, not a copy.
            CalculateAdsType();
            return Settings.AdsType;
        }
    }

    /// <summary>
    /// Joins the two as they are, so the slash between them must come from either the address or
    /// the route. If the build has no address, the result is the route alone.
    /// </summary>
    public static string GetUrl(string route) =>
        Address(Settings.ServerUrlSandboxs, Settings.ServerUrlProductions) + route;

    public static string GetGiftCodeUrl(string route) =>
        Address(Settings.ServerGiftCodeSandboxUrls, Settings.ServerGiftCodeProductionsUrls) + route;

    public static void CalculateAdsType()
    {
        foreach (var network in Settings.AdsType)
        {
            // The alias Network is needed because AdsType alone means the list property inside
            // this class. A network without an arm keeps the id it already had, whereas
            // UpltvMediationAds is blanked.
            network.AppId = network.AdsType switch
            {
                Network.EngineVendorAds => EngineVendorAdsGameId,
                Network.IronSourceAds => IronSourceAppId,
                Network.UpltvMediationAds => "",
                Network.HeyzapMediationAds => HeyzapGameId,
                Network.AdmobMediationAds => AdmobGameId,
                _ => network.AppId,
            };
            // The spread makes a new list, so AppParams does not share the settings' list, and a
            // repeated run replaces the ids instead of adding them again.
            if (network.AdsType == Network.AdmobMediationAds)
                network.AppParams = [.. AdmobUnitId];
        }
    }

    static string Address(List<string> sandbox, List<string> production) =>
        Settings.OfThisBuild(IsTest ? sandbox : production);
}
