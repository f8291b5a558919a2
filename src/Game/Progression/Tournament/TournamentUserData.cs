namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>The player's standing in the tournament. The server holds it; the save keeps the last copy seen.</summary>
public sealed class TournamentUserData() : IDataSave(KeyDataSaveConstants.TournamentUserData)
{
    [JsonName("name")]
    public string Name { get; set; } = "";

    [JsonName("country_code")]
    public string CountryCode { get; set; } = "";

    /// <summary>0 until the server has registered the player.</summary>
    [JsonName("player_id")]
    public long PlayerId { get; set; }

    [JsonName("is_locked")]
    public bool IsLocked { get; set; }

    [JsonName("seasons")]
    public List<TournamentSeasonData> Seasons { get; set; } = [];

    [JsonName("rewards")]
    public List<TournamentClaimItem> Rewards { get; set; } = [];

    [JsonName("units")]
    public List<TournamentUnitRankItem> Units { get; set; } = [];

    [JsonName("energy")]
    public int Energy
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>This copy came from the server in this run.</summary>
    public bool IsDataLoaded { get; set; }

    /// <summary>The player's own row in the current season's ranking.</summary>
    public TournamentRankItem? SeasonRankDataCurrent { get; set; }

    public TournamentSeasonData? SeasonCurrent => Seasons.LastOrDefault();

    public bool CanClaimReward => Rewards.Exists(reward => !reward.IsClaimed);

    public bool CanUpdateNameCountry => string.IsNullOrEmpty(Name) || string.IsNullOrEmpty(CountryCode);

    static UserInfoData Profile => BaseUserData.Instance.UserInfoData;

    public List<TournamentClaimItem> GetRewardCanClaim() => Rewards.FindAll(reward => !reward.IsClaimed);

    public TournamentClaimItem? GetReward(int rewardId) => Rewards.Find(reward => reward.RewardId == rewardId);

    public void UpdateRewardsClaimed() => Rewards.ForEach(reward => reward.IsClaimed = true);

    /// <summary>Takes the name and country of the player's profile.</summary>
    public void UpdateNameCountry()
    {
        Name = Profile.Name;
        CountryCode = Profile.CountryCode ?? "";
        SetDataChanged(true);
    }

    /// <summary>Gives the profile this name and country, and takes the player's army as it now stands.</summary>
    public void SyncDataLocal()
    {
        if (Profile.Name != Name)
            Profile.Name = Name;
        Profile.CountryCode = CountryCode;
        Units = BaseUserData.Instance.UnitUserData.Units.ConvertAll(unit => new TournamentUnitRankItem(
            unit.SkinType,
            unit.Level,
            unit.GetOrCreateSkin(unit.SkinType).Level
        ));
    }

    public override void RefreshData() { }
}
