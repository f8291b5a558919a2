namespace Bannerkeep.Game.Data.Config.Shop;

/// <summary>The free form of an offer. It is spent like a price, which records when it is next free.</summary>
public sealed class FreeItem() : ConfigItem(ItemType.Free)
{
    /// <summary>The length of its cycle in seconds, counted from the start of the day.</summary>
    public long TimeRemainDuration { get; set; }

    /// <summary>It renews with the day instead.</summary>
    public bool ResetNewDay { get; set; }

    public string KeySaveTime { get; set; } = "";
    public int RewardAdsMultiplier { get; set; } = 1;

    public bool CanReceiveFree
    {
        get => field && CanFree;
        set;
    }
    public bool CanReceiveFromAds
    {
        get => field && CanFree;
        set;
    }

    /// <summary>It has a cycle. Whether that has come round is for the cost check to say.</summary>
    public bool CanFree => (ResetNewDay || TimeRemainDuration > 0) && !string.IsNullOrEmpty(KeySaveTime);
}
