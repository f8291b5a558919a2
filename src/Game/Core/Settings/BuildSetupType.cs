namespace Bannerkeep.Game.Core.Settings;

/// <summary>What a build is made for.</summary>
public enum BuildSetupType
{
    ANDROID_FREE = 0,
    IOS_GLOBAL = 1,
    OPERATOR = 2,
    TEST = 3,
    ANDROID_PREMIUM = 4,
}
