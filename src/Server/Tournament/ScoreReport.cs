namespace Bannerkeep.Server.Tournament;

/// <summary>What is read of the row that the game sends after a battle.</summary>
sealed record ScoreReport(long PlayerId, int Score, int Time, List<Unit>? Units = null)
{
    const int MaxScore = 100_000_000;
    const int MaxUnits = 20;

    // The game does not hold a battle to the configured time limit, so only the absurd is turned away.
    const long MaxSeconds = TimeSpan.SecondsPerDay;

    public List<Unit> Army => Units ?? [];

    public bool IsPlausible() =>
        Score is >= 0 and <= MaxScore
        && Time >= 0
        && Time <= MaxSeconds
        && Army.Count <= MaxUnits
        && Army.All(unit => unit is not null && unit.IsPlausible());
}
