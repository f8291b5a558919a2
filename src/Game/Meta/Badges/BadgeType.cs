namespace Bannerkeep.Game.Meta.Badges;

/// <summary>A place where a badge tells the player that something is waiting.</summary>
public enum BadgeType
{
    None = 0,
    Hero = 1,
    Achievement = 2,
    Artifact = 3,
    Shop = 4,
    Fight = 5,
    DailyGift = 6,
    DailyQuest = 7,
    AchievementQuest = 8,
    Quest = 9,
    ShopGemFree = 10,
    ShopGoldFree = 11,
    IdleReward = 12,
    ShopChestFree = 13,
    TabSkillsHero = 14,
    TabArtifactHero = 15,
    TabRuneHero = 16,
    HeroNext = 17,
    HeroPrev = 18,
    TournamentResetEnergy = 19,
    UpgradeNormal = 20,
    UpgradeNightmare = 21,
    UpgradeChallenge = 22,
    Upgrade = 23,
}
