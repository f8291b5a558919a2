namespace Bannerkeep.Game.Core.Settings;

/// <summary>The flavour of a build, and the index into every per-build list of the settings.</summary>
public enum GameProviderType
{
    ANDROID = 0,
    IOS = 1,
    ANDROID_PREMIUM = 2,
}
