namespace Bannerkeep.Game.Data.Config.Tables;

/// <summary>Entries drawn by weight. Their shares are worked out on first use and then kept.</summary>
public abstract class WeightedTable<T>
    where T : class, IRandomItem
{
    List<T> itemsCache = [];

    [JsonName("00")]
    public List<T> Items { get; set; } = [];

    /// <summary>The entries in the order of drawing: the heaviest first.</summary>
    protected List<T> Sorted
    {
        get
        {
            ReloadCache();
            return itemsCache;
        }
    }

    public void ReloadCache()
    {
        if (itemsCache.Count > 0)
            return;

        itemsCache = [.. Items.OrderByDescending(entry => entry.Point)];
        if (itemsCache.Sum(entry => entry.Point) > 0)
            MathUtils.CalculateRandomPercent(itemsCache);
        else
            Log.Error("[Random] Sum rate point error");
    }

    public void ClearCache() => itemsCache = [];

    /// <summary>The chance of each entry as players read it ("12.50%"), in the order of authoring.</summary>
    public string[] GetDescriptionParams()
    {
        ReloadCache();
        return
        [
            .. Items.Select(entry =>
                string.Create(
                    GameLocalize.Numbers,
                    $"{entry.RateUIPercent * Percent.Whole:F2}{GameLocalize.PercentSign}"
                )
            ),
        ];
    }

    /// <summary>The entry whose share holds a roll from 0 to 1. One of no weight is never picked while another has some.</summary>
    public T? Pick(float roll) =>
        Sorted.FindLast(entry => entry.Point > 0 && entry.RatePercent <= roll) ?? Sorted.LastOrDefault();

    protected List<BaseItem> Draw(int count, Func<BaseItem?> drawOne) =>
        Items.Count == 0 ? [] : [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => drawOne()).OfType<BaseItem>()];
}
