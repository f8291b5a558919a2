/*
 * Posts an error report, with the build version, package and device model, to the game server. A
 * time stamp on the singleton then holds back further reports until the configured offset has
 * passed.
 */
namespace Bannerkeep.Game.Services.Analytics;

/// <summary>Reports errors to the game server, but not in a flood.</summary>
public sealed class AnalyticsService : Singleton<AnalyticsService>
{
    long timeCanLog;

    public static void LogException(string message, string type, bool ignoreCheckTime = false)
    {
        // The end of the interval is open: with an offset of 60, a report at 1000 blocks those up
        // to 1059, and one at 1060 goes out.
        if (!ignoreCheckTime && TimeManager.NowInSeconds < Instance.timeCanLog)
        {
            Log.Warning("[Analytics] Ignore log exception to server");
            return;
        }

        // Forced reports move the stamp as well, so they delay the ordinary ones after them.
        Instance.timeCanLog = TimeManager.NowInSeconds + ConfigConstants.OffsetExceptionLog;
        var report = new RequestFields
        {
            [ParseDataConstants.type] = type,
            [ParseDataConstants.data] = message,
            [ParseDataConstants.version] = BuildSetup.Version,
            [ParseDataConstants.package] = GameSetup.PackageName,
            [ParseDataConstants.device_move] = World.Current.Ports.Device.Model,
        };
        GameClient.CreatePOST(
            GameSetup.GetUrl(RouterConstants.ExceptionLog),
            header: null,
            report,
            callback: null,
            showLoading: false
        );
    }
}
