namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    public static string STORE_LINK => $"market://details?id={PackageName}";
    public static string SHARE_LINK => Settings.StoreWebAddress + PackageName;
    public static string MORE_GAME_LINK => $"market://details?id=com.{KeySearchStore}";
    public static string FACEBOOK_FANPAGE_URL => $"fb://page/{FacebookFanpageId}";
    public static string FACEBOOK_GROUP_URL => $"fb://group/{FacebookGroupId}";

    // A button whose link is not set is hidden.
    public static bool HasStore => Settings.StoreWebAddress != "";
    public static bool HasShare => HasStore;
    public static bool HasFanpage => Settings.FanpageWebAddress != "";
    public static bool HasSupport => EmailSupport != "";

    public static string VersionText => $"v{Settings.Version}({GameVersion})";

    public static bool IsNetworkAvailable(bool showNotify = false) => World.Current.Ports.Http.IsReachable;

    // Only a phone has the apps that open the store's and the fan page's own links.
    public static void OpenStore() => URLUtils.GoToCall(IsPhone ? STORE_LINK : SHARE_LINK);

    public static void OpenFanpage() => URLUtils.GoToCall(IsPhone ? FACEBOOK_FANPAGE_URL : Settings.FanpageWebAddress);

    /// <summary>A desktop has no share sheet; the clipboard does its work.</summary>
    public static void OpenShare()
    {
        URLUtils.CopyToClipBoard($"{ProductName} {SHARE_LINK}");
        SceneUtils.ShowNotifyPopup(GameLocalize.GetText(UIText.link_copied));
    }

    public static void OpenSupport()
    {
        var name = Save.UserInfoData.DisplayName;
        URLUtils.GoToCall(
            $"mailto:{EmailSupport}?subject={Uri.EscapeDataString(string.IsNullOrEmpty(name) ? "Player" : name)}"
        );
    }

    public static void CaptureScreen() =>
        World.Current.Ports.Shell.SaveScreenshot(
            $"Capture{World.Current.Ports.Clock.GetLocalNow():yyyyMMddhhmmss}.png"
        );
}
