namespace Bannerkeep.Tools.Bots;

public sealed partial class BattleBot
{
    const int HuntersWanted = 7;
    const int LongestQueue = 2;

    /// <summary>A kind that <see cref="Tuned"/> does not name still fights, at this share.</summary>
    const float EvenShare = 2.5f;

    /// <summary>The shares found to give the strongest army of the kinds that were there when it was tuned. It comes first, since Mix is made from it.</summary>
    static readonly Dictionary<UnitType, float> Tuned = new()
    {
        [UnitType.SwordMan] = 2,
        [UnitType.Archer] = 3,
        [UnitType.Warrior] = 3,
        [UnitType.Mage] = 2,
        [UnitType.Fighter] = 2.5f,
    };

    /// <summary>The army it aims at, as shares of population: every kind that fights, as the roster lists them.</summary>
    static readonly Dictionary<UnitType, float> Mix = ConfigConstants
        .UnitDefaults.Where(kind => kind.IsUnitWarrior())
        .ToDictionary(kind => kind, kind => Tuned.GetValueOrDefault(kind, EvenShare));

    /// <summary>When set, it trains hunters and this one kind.</summary>
    public UnitType? OnlyKind { get; init; }

    void Recruit(bool isThreatened)
    {
        var cards = home.OrderItems.Where(card => card.Active).ToList();
        if (home.CheckPopulationCanSpawn && cards.Sum(card => home.GetOrderCount(card.UnitType)) < LongestQueue)
            if (ChooseCard(cards, isThreatened) is { } card && card.Cost <= home.Meat)
                card.Press();
    }

    UIOrderItem? ChooseCard(List<UIOrderItem> cards, bool isThreatened)
    {
        var hunters = CountOf(UnitType.Hunter);
        var canInvest = !IsBesieged && (!isThreatened || hunters < HuntersWanted / 2);
        if (hunters < HuntersWanted && canInvest && cards.Find(card => card.UnitType == UnitType.Hunter) is { } hunter)
            return hunter;

        // With the enemy at the gate there is no time to save up.
        var affordable = IsBesieged ? home.Meat : int.MaxValue;
        return cards
            .Where(card => Mix.ContainsKey(card.UnitType) && card.UnitType == (OnlyKind ?? card.UnitType))
            .Where(card => card.Cost <= affordable)
            .MinBy(card =>
                (CountOf(card.UnitType) + 0.5f) * home.GetData(card.UnitType).Population / Mix[card.UnitType]
            );
    }

    int CountOf(UnitType type) => home.GetUnitCount(type) + home.GetOrderCount(type);
}
