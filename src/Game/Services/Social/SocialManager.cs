/*
 * Holds the one platform object that sign-in and achievements share.
 */
namespace Bannerkeep.Game.Services.Social;

/// <summary>Picks the platform's backend for achievements.</summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    readonly NoSocialPlatform platform = new();
    IAchievement? achievement;

    public static ISocialPlatform Platform => Instance.platform;

    /// <summary>
    /// Made on first use and then kept, so IsPhone is read once.
    /// </summary>
    public static IAchievement Achievement =>
        Instance.achievement ??= GameSetup.IsPhone ? new GoogleAchievement(Platform) : new SocialAchievement(Platform);
}
