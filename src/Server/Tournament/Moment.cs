namespace Bannerkeep.Server.Tournament;

/// <summary>Where an instant falls in the tournament's calendar. During maintenance, the season is the one to come.</summary>
readonly record struct Moment(long Season, bool IsMaintenance, long Day)
{
    public static Moment At(DateTimeOffset time, TournamentRules rules)
    {
        var now = time.ToUnixTimeSeconds();
        var day = now / TimeSpan.SecondsPerDay;
        if (now < rules.StartTime)
            return new(Season: 0, IsMaintenance: true, day);

        var playingTime = (long)rules.NumberOfSeason * rules.SeasonTime;
        var (grand, elapsed) = Math.DivRem(now - rules.StartTime, playingTime + rules.MaintenanceTime);
        var firstSeason = grand * rules.NumberOfSeason;
        if (elapsed >= playingTime)
            return new(firstSeason + rules.NumberOfSeason, IsMaintenance: true, day);

        // The second on the border of two seasons belongs to the older, but a finished grand season never reopens.
        return new(firstSeason + Math.Max(elapsed - 1, 0) / rules.SeasonTime, IsMaintenance: false, day);
    }
}
