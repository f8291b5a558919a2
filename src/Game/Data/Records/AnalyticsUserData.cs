/*
 * Totals play time, battles and advertisements over the life of the record, and decides when a
 * battle brings an interstitial. The battle counts live in a nested BattleStaticsData that cannot
 * mark this record as changed, so battles are reported through AddNumberPlay and AddNumberResult,
 * which count and then mark. NumberPlaySession and playingTimePrev are not saved and start from 0.
 * RefreshData stamps the first opening and lets the popup counts start a new day.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>The player's history: time played, battles fought, advertisements watched and popups seen.</summary>
public sealed partial class AnalyticsUserData() : IDataSave(KeyDataSaveConstants.AnalyticsUserData)
{
    const int BattlesPerInterstitial = 3;

    // Belongs to the run, not the record, so that a restored record is not credited with the whole run again.
    static readonly WorldLocal<int> playingTimePrev = new(() => 0);

    [JsonName("00")]
    public long TimeFirstOpenGame
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("01")]
    public BattleStaticsData BattleStaticsData { get; } = new();

    [JsonName("03")]
    public long TotalPlayingTime
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("07")]
    public long NumberInterstitial
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("08")]
    public long NumberRewardVideo
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("09")]
    public bool HasLogTutorialComplete
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Battles started in this run.</summary>
    public int NumberPlaySession { get; set; }

    public long NumberWatchAds => NumberInterstitial + NumberRewardVideo;

    /// <summary>
    /// Whole days elapsed since the first opening, not calendar dates: the first day gives 0, and
    /// one second short of two days still gives 1.
    /// </summary>
    public int GetDayPlaying() =>
        (int)((TimeManager.NowInSeconds - TimeFirstOpenGame) / ConfigConstants.TimeOfDaySeconds);

    /// <summary>Adds the game time that has passed since the last call.</summary>
    public void CalculateTimePlaying()
    {
        // Dropping the fraction loses no time in the long run, because the next call subtracts the
        // same whole number: calls at 10.9 and 12.1 add 10 and then 2, which makes 12.
        var now = (int)Time.Now;
        TotalPlayingTime += now - playingTimePrev.Value;
        playingTimePrev.Value = now;
    }

    public long GetNumberPlay(GameMode mode, DifficultyType difficulty, int mapId) =>
        BattleStaticsData.GetNumberPlay(mode, difficulty, mapId);

    public void AddNumberPlay(GameMode mode, DifficultyType difficulty, int mapId)
    {
        BattleStaticsData.AddNumberPlay(mode, difficulty, mapId);
        SetDataChanged(true);
    }

    public void AddNumberResult(GameMode mode, DifficultyType difficulty, int mapId, BattleResultType result)
    {
        BattleStaticsData.AddNumberComplete(mode, difficulty, mapId, result);
        SetDataChanged(true);
    }

    public float GetWinRate(GameMode mode, DifficultyType difficulty)
    {
        var plays = BattleStaticsData.GetNumberPlay(mode, difficulty);
        // With no plays the rate is 1, which also keeps the division away from zero. The cast must
        // come before the division: 3 wins in 4 plays give 0.75, where whole numbers would give 0.
        return plays == 0 ? 1 : (float)BattleStaticsData.GetNumberWin(mode, difficulty) / plays;
    }

    public string GetWinRateEventName(GameMode mode, DifficultyType difficulty) =>
        (mode, difficulty) switch
        {
            (GameMode.Campaign, DifficultyType.Normal) => AnalyticsConstants.win_rate_normal,
            (GameMode.Campaign, DifficultyType.Nightmare) => AnalyticsConstants.win_rate_nightmare,
            (GameMode.Campaign, DifficultyType.Challenge) => AnalyticsConstants.win_rate_challenge,
            _ => "",
        };

    /// <summary>Shows an interstitial if this battle is due one, then calls back.</summary>
    public void CheckShowInterstitial(Action? callback, string source)
    {
        // True at 3, 6, 9 and so on. Zero needs its own test because 0 % 3 is 0 too.
        var isDue = NumberPlaySession > 0 && NumberPlaySession % BattlesPerInterstitial == 0;
        // The order matters little to the caller: if any condition fails the callback runs at
        // once, otherwise it is handed to GameAds and the argument it gets back is ignored.
        if (
            isDue
            && GameRemoteConfig.GetValue(GameRemoteConfig.ads_inter_enable, false)
            && GameAds.CanShowInterstitial()
        )
            GameAds.ShowInterstitial(_ => callback?.Invoke(), source);
        else
            callback?.Invoke();
    }

    public override void RefreshData()
    {
        // Zero stands for a record that was never opened; any other value is kept, so
        // GetDayPlaying counts from the same moment after each load.
        if (TimeFirstOpenGame == 0)
            TimeFirstOpenGame = TimeManager.NowInSeconds;
        ForgetYesterdaysPopups();
    }
}
