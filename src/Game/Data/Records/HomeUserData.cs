namespace Bannerkeep.Game.Data.Records;

/// <summary>The daily gift calendar: each day played unlocks one gift, and gifts are collected in order.</summary>
public sealed class HomeUserData() : IDataSave(KeyDataSaveConstants.HomeUserData)
{
    /// <summary>The last gift unlocked.</summary>
    [JsonName("00")]
    public int DailyGiftIndex
    {
        get;
        set => Change(ref field, value);
    } = -1;

    [JsonName("01")]
    public long TimeNextDay
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The next gift to collect.</summary>
    [JsonName("02")]
    public int DailyGiftReceivedIndex
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("03")]
    public int NumberRewardRemain { get; private set; }

    /// <summary>The gift popup has already opened by itself in this run.</summary>
    public bool AutoDailyGiftShowed { get; set; }

    public bool DailyGiftCanReceive => DailyGiftIndex >= DailyGiftReceivedIndex;

    public override void RefreshData()
    {
        if (!TimeManager.IsSyncedTime || TimeNextDay >= TimeManager.EndTimeOfDaySeconds)
            return;

        var home = BaseData.Instance.HomeData;
        NumberRewardRemain = home.NumberRewardAds;
        TimeNextDay = TimeManager.EndTimeOfDaySeconds;

        var lastGift = home.DailyGifts.Count - 1;
        // Only older gifts hold the calendar on its last day; a last gift left alone goes with its cycle.
        var olderGiftUncollected = DailyGiftReceivedIndex < lastGift;
        if (DailyGiftIndex < lastGift)
            DailyGiftIndex++;
        else if (olderGiftUncollected)
            DailyGiftIndex = lastGift;
        else
            DailyGiftIndex = DailyGiftReceivedIndex = 0;
    }
}
