namespace Bannerkeep.Game.Core.Settings;

/// <summary>Sits on the version label, which shows only while logging is on.</summary>
public sealed class BuildSetup : Component
{
    public static string Version => GameSetup.Settings.Version;
    public static int VersionCode => GameSetup.GameVersion;
    public static BuildSetupType BuildSetupType => GameSetup.Settings.BuildSetupType;

    public bool CanShowUI { get; private set; }

    protected override void OnStart()
    {
        Node.Active = CanShowUI = GameSetup.ShowLog;
        Node.Find<Label>(includeInactive: true)?.Text = GameSetup.VersionText;
    }
}
