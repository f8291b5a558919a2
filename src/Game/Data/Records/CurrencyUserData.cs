/*
 * Holds the player's balances and decides whether a cost can be paid. Each balance setter goes
 * through ChangeBalance, which stores the value and posts that balance's event. RefreshData grants
 * the starting balances once, then tops up campaign and endless energy for the time that has
 * passed. CheckEnoughCurrency reads balances by item type through GetBalance, but takes nothing
 * away.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>The player's balances and energies. A change of balance is announced with its difference.</summary>
public sealed partial class CurrencyUserData() : IDataSave(KeyDataSaveConstants.CurrencyUserData)
{
    /// <summary>
    /// Once true, RefreshData skips the starting grants. Its JSON name shares one set with the
    /// energy and idle reward properties of this class, which use 08, 09, 012, 015 and 016.
    /// </summary>
    [JsonName("010")]
    bool isInitData;

    [JsonName("01")]
    public long Gem
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnGemChange);
    }

    [JsonName("02")]
    public long Gold
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnGoldChange);
    }

    /// <summary>
    /// The setter applies no upper limit. CalculateEnergyCampaign caps its own gain at the room
    /// left under GameSetup.MaxCampaignEnergy.
    /// </summary>
    [JsonName("03")]
    public long CampaignEnergy
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnCampaignEnergyChange);
    }

    [JsonName("04")]
    public long MagicBookChestKey
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnMagicBookChestChange);
    }

    [JsonName("05")]
    public long SkinChestKey
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnSkinChestChange);
    }

    [JsonName("06")]
    public long RuneChestKey
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnRuneChestChange);
    }

    [JsonName("011")]
    public long EndlessEnergy
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnEndlessEnergyChange);
    }

    /// <summary>
    /// Costs and grants reach this balance under ItemType.Stone.
    /// </summary>
    [JsonName("013")]
    public long SkinPoint
    {
        get;
        set => ChangeBalance(ref field, value, EventID.SkinPointChange);
    }

    [JsonName("014")]
    public long Crystal
    {
        get;
        set => ChangeBalance(ref field, value, EventID.OnCrystalChange);
    }

    /// <summary>How much of a currency the player holds; null for a kind that is no currency.</summary>
    public long? GetBalance(ItemType type) =>
        type switch
        {
            ItemType.Gold => Gold,
            ItemType.Gem => Gem,
            ItemType.MagicBookChestKey => MagicBookChestKey,
            ItemType.SkinChestKey => SkinChestKey,
            ItemType.RuneChestKey => RuneChestKey,
            ItemType.CampaignEnergy => CampaignEnergy,
            ItemType.TournamentEnergy => BaseUserData.Instance.TournamentUserData.Energy,
            ItemType.EndlessEnergy => EndlessEnergy,
            ItemType.Stone => SkinPoint,
            ItemType.Crystal => Crystal,
            _ => null,
        };

    public bool CheckEnoughCurrency(BaseItem cost)
    {
        // A free offer costs no balance but has to be due. An item of type Free that is not a
        // FreeItem is refused.
        if (cost.ItemType == ItemType.Free)
            return cost is FreeItem offer && IsDue(offer);
        // A balance of zero still matches here, since null alone means no currency. Holding
        // exactly the cost is enough: 50 pays for 50.
        if (GetBalance(cost.ItemType) is { } balance)
            return balance >= cost.Quantity;

        Log.Error($"[Currency] Not implement: {cost.ItemType}");
        return false;
    }

    public override void RefreshData()
    {
        if (!isInitData)
            GrantStartingBalances();
        // Starting grants include no energy. A new record counts elapsed time from a timestamp of
        // 0, and the gain is capped at the room left.
        CalculateEnergyCampaign();
        CalculateEnergyEndless();
    }

    /// <summary>
    /// Without a synced clock no offer is due. A saved time equal to now already counts as due.
    /// </summary>
    static bool IsDue(FreeItem offer) =>
        TimeManager.IsSyncedTime
        && BaseUserData.Instance.CommonUserData.GetLong(offer.KeySaveTime) <= TimeManager.NowInSeconds;

    // The flag is set first so that it is saved with the balances, which could otherwise be granted again.
    void GrantStartingBalances()
    {
        Change(ref isInitData, true);
        var balance = BaseData.Instance.BalanceData;
        List<BaseItem> grants =
        [
            new(0, balance.GoldInit, ItemType.Gold),
            new(0, balance.GemInit, ItemType.Gem),
            new(0, balance.SkinPointInit, ItemType.Stone),
            new(0, balance.CrystalInit, ItemType.Crystal),
            new(0, balance.RuneKeyInit, ItemType.RuneChestKey),
        ];
        DataUtils.AddData(grants, AnalyticsConstants.init_data);
    }

    /// <summary>
    /// The difference is taken before Change overwrites the old balance: going from 100 to 70 posts
    /// -30. Setting the same value still posts the event, with 0.
    /// </summary>
    void ChangeBalance(ref long balance, long value, EventID changed)
    {
        var difference = Saturating.Add(value, Saturating.Negate(balance));
        Change(ref balance, value);
        EventDispatcher.Post(changed, difference);
    }
}
