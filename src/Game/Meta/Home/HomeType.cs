namespace Bannerkeep.Game.Meta.Home;

/// <summary>The entry of the home menu that a button stands for.</summary>
public enum HomeType
{
    None = -1,
    Shop = 0,
    Hero = 1,
    Upgrade = 2,
    Guide = 3,
    Battle = 4,
    Tournament = 5,
    Rune = 6,
    Quest = 7,
    Setting = 8,
    BetaFeedback = 9,
    DailyGift = 10,
    EndlessMode = 11,
    IdleReward = 12,
}
