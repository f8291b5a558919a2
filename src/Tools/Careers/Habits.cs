namespace Bannerkeep.Tools.Careers;

/// <summary>How a player spends the time between battles.</summary>
public enum Habits
{
    /// <summary>Collects every gift, quest and chest, spends all it has, and after a defeat earns elsewhere first.</summary>
    Seasoned,

    /// <summary>Does only what the tutorial showed: levels heroes with gold, trains their skills and wears runes. It
    /// never opens Upgrades, tries a lost stage again at once, and fights as a <see cref="Bots.Novice"/>.</summary>
    Newcomer,

    /// <summary>A newcomer who also spends the stars.</summary>
    NewcomerSpendingStars,
}
