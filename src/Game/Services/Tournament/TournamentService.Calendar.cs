namespace Bannerkeep.Game.Services.Tournament;

// A grand season is several seasons and then maintenance. Times are Unix seconds of the synced clock.
public sealed partial class TournamentService
{
    public static long GrandTime => SeasonsTime + Config.MaintenanceTime;

    public static bool IsMaintenance => GetStartTimeMaintenance() <= Now && Now < GetEndTimeMaintenance();
    public static bool CanPlay => Config.IsDataLoaded && UserData.IsDataLoaded && !IsMaintenance;
    public static bool NeedUpgradeLastVersion =>
        Config.IsDataLoaded && GameSetup.GameVersion < Config.RequireVersionCode;
    public static bool CanOpenTournamentFromHome => TimeManager.IsSyncedTime && DataUtils.CheckUnlockTournament() < 0;

    static long Now => TimeManager.NowInSeconds;
    static long SeasonsTime => (long)Config.NumberOfSeason * Config.SeasonTime;

    public static int GetGrandCurrent() => (int)DivideDown(Now - Config.StartTime, GrandTime);

    public static long GetTimeStartGrand() => Config.StartTime + GrandTime * GetGrandCurrent();

    public static long GetTimeEndGrand() => GetTimeStartGrand() + GrandTime;

    /// <summary>Counted from 0 across all grand seasons. A season's opening second still belongs to the one before.</summary>
    public static int GetSeasonCurrent()
    {
        var seasonsBegun = -DivideDown(GetTimeStartGrand() - Now, Config.SeasonTime);
        return (int)((long)GetGrandCurrent() * Config.NumberOfSeason + seasonsBegun - 1);
    }

    public static long GetTimeStartSeason()
    {
        var placeInGrand = Config.NumberOfSeason == 0 ? GetSeasonCurrent() : GetSeasonCurrent() % Config.NumberOfSeason;
        return GetTimeStartGrand() + (long)Config.SeasonTime * placeInGrand;
    }

    public static long GetTimeEndSeason() => GetTimeStartSeason() + Config.SeasonTime;

    public static long GetTimeSeasonPlaying() => Now - GetTimeStartSeason();

    public static long GetStartTimeMaintenance() => GetTimeStartGrand() + SeasonsTime;

    public static long GetEndTimeMaintenance() => GetTimeEndGrand();

    public static long GetTimeRemainMaintenance() => Math.Max(GetEndTimeMaintenance() - Now, 0);

    /// <summary>When the running season ends, or the maintenance if that is running.</summary>
    public static long GetTimeNextChange() => IsMaintenance ? GetEndTimeMaintenance() : GetTimeEndSeason();

    /// <summary>Rounds towards minus infinity. A configuration that is not loaded has no lengths, and gives 0.</summary>
    static long DivideDown(long time, long length) => length <= 0 ? 0 : time / length - (time % length < 0 ? 1 : 0);
}
