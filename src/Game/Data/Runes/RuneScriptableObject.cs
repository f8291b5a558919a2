namespace Bannerkeep.Game.Data.Runes;

/// <summary>The catalogue of runes, and what selling, composing and a larger bag cost.</summary>
public sealed class RuneScriptableObject
{
    public const int AnyStar = -1;

    public List<RuneItemData> Runes { get; set; } = [];

    /// <summary>The price of the first extension of the bag; the k-th costs k times as much.</summary>
    public BaseItem ExtendSpend { get; set; } = new();

    /// <summary>Its quantity is both the size of the first bag and what an extension adds.</summary>
    public BaseItem ExtendReward { get; set; } = new();

    /// <summary>By star.</summary>
    public List<BaseItem> SellRewards { get; set; } = [];

    /// <summary>By the star of the rune that is made.</summary>
    public List<BaseItem> ComposeCosts { get; set; } = [];

    /// <summary>The fraction of a rune's value that selling returns.</summary>
    public float SellReducePercent { get; set; } = 0.5f;

    public RuneItemData? GetData(long id) => Runes.Find(rune => rune.Id == id);

    /// <summary><see cref="RuneType.None"/> and <see cref="AnyStar"/> match every rune.</summary>
    public List<RuneItemData> GetAllData(RuneType runeType, int star) =>
        Runes.FindAll(rune =>
            (runeType == RuneType.None || rune.RuneType == runeType) && (star == AnyStar || rune.Star == star)
        );

    public BaseItem GetSelReward(int star) => SellRewards[star];

    public BaseItem ComposeCost(int star) => ComposeCosts[star];
}
