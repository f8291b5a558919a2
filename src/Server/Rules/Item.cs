namespace Bannerkeep.Server.Rules;

/// <summary>One line of a reward.</summary>
sealed record Item
{
    public long Id { get; init; }
    public long Quantity { get; init; } = 1;
    public ItemType Type { get; init; }
    public long ItemId { get; init; }
}

/// <summary>
/// The kinds of item that a server may give, by the game's numbers. Developer switches, packs that need a choice,
/// chest openings and tournament energy are left out on purpose: the game cannot grant them from an answer.
/// </summary>
enum ItemType
{
    Gold = 0,
    Gem = 1,
    Skin = 7,
    Unit = 8,
    UnitLevel = 9,
    MagicBook = 13,
    MagicBookChestKey = 18,
    SkinChestKey = 19,
    RuneChestKey = 20,
    CampaignEnergy = 21,
    EndlessEnergy = 25,
    PremiumUser = 26,
    Stone = 27,
    Rune = 28,
    ExtendRune = 29,
    Crystal = 33,
}
