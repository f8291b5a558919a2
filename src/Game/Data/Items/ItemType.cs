namespace Bannerkeep.Game.Data.Items;

/// <summary>What an item is. The numbers are written in saves and sent by the server.</summary>
public enum ItemType
{
    None = -1,
    Gold = 0,
    Gem = 1,
    SetLog = 3,
    SetLogInit = 4,
    SetTest = 5,
    SetTestInit = 6,
    Skin = 7,
    Unit = 8,
    UnitLevel = 9,
    Free = 10,
    Skill = 12,
    MagicBook = 13,
    TournamentRank = 14,
    NormalStar = 15,
    NightmareStar = 16,
    ChallengerStar = 17,
    MagicBookChestKey = 18,
    SkinChestKey = 19,
    RuneChestKey = 20,
    CampaignEnergy = 21,
    TournamentEnergy = 22,
    WatchAds = 23,
    Quest = 24,
    EndlessEnergy = 25,
    PremiumUser = 26,

    /// <summary>Skin points.</summary>
    Stone = 27,
    Rune = 28,

    /// <summary>One more extension of the rune bag.</summary>
    ExtendRune = 29,
    OpenMagicBookChest = 30,
    OpenSkinChest = 31,
    OpenRuneChest = 32,
    Crystal = 33,

    /// <summary>A rune of the player's choice; the id is its star.</summary>
    SelectRune = 35,

    /// <summary>A skin of the player's choice; the id is its tier.</summary>
    SelectSkin = 36,
    UpgradeNormal = 37,
    UpgradeNightmare = 38,
    UpgradeChallenge = 39,
    Last = 40,
}
