namespace Bannerkeep.Game.Data.Records;

public sealed partial class CurrencyUserData
{
    [JsonName("08")]
    public long TimeCalculateCampaignEnergy
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("09")]
    public long TimeCalculateTournamentEnergy
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("012")]
    public long TimeCalculateEndlessEnergy
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("015")]
    public long TimeCalculateIdleReward
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("016")]
    public int IdleRewardLevel
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The idle reward has already opened in this run.</summary>
    public bool AutoShowIdleReward { get; set; }

    static int MaxIdleHours => BaseData.Instance.HomeData.IdleReward.MaxHourClaim;

    public void CalculateEnergyCampaign()
    {
        if (EnergyEarnedSince(TimeCalculateCampaignEnergy) is not (> 0 and var earned))
            return;
        TimeCalculateCampaignEnergy = TimeManager.NowInSeconds;
        var room = GameSetup.MaxCampaignEnergy - CampaignEnergy;
        Regain(ItemType.CampaignEnergy, Math.Min(earned, room), AnalyticsConstants.campaign);
    }

    public void CalculateEnergyEndless()
    {
        if (EnergyEarnedSince(TimeCalculateEndlessEnergy) is not (> 0 and var earned))
            return;
        TimeCalculateEndlessEnergy = TimeManager.NowInSeconds;
        var room = GameSetup.MaxEndlessEnergy - EndlessEnergy;
        Regain(ItemType.EndlessEnergy, Math.Min(earned, room), AnalyticsConstants.endless);
    }

    /// <summary>Hours of idle reward waiting to be claimed.</summary>
    public float CalculateTimeIdleHour()
    {
        if (!TimeManager.IsSyncedTime)
            return 0;
        var hours = (float)(TimeManager.NowInSeconds - TimeCalculateIdleReward) / ConfigConstants.TimeOfHourSeconds;
        // A claim time ahead of the clock must not turn the reward into a charge.
        return Math.Clamp(hours, 0, MaxIdleHours);
    }

    /// <summary>Seconds until the idle storage is full.</summary>
    public long GetTimeRemainFullStorage() =>
        TimeManager.IsSyncedTime
            ? (long)((MaxIdleHours - CalculateTimeIdleHour()) * ConfigConstants.TimeOfHourSeconds)
            : 0;

    static long EnergyEarnedSince(long time) => (TimeManager.NowInSeconds - time) / ConfigConstants.SecondsPerEnergy;

    // This saves, so the timestamp must already have moved: otherwise the same hours could be paid twice.
    static void Regain(ItemType energy, long gain, string source)
    {
        if (gain > 0)
            DataUtils.AddData(new BaseItem(0, gain, energy), source);
    }
}
