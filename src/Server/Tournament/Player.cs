namespace Bannerkeep.Server.Tournament;

/// <summary>A row of Players. It is found by token only, never by anything else a client says of itself.</summary>
sealed class Player
{
    public long Id { get; init; }
    public bool IsLocked { get; init; }
    public string Name { get; set; } = "";
    public string CountryCode { get; set; } = "";
    public string Units { get; set; } = "";
    public int Energy { get; set; }
    public long EnergyDay { get; set; }
    public long PlaySeason { get; set; }
    public int OpenPlays { get; set; }

    public static Player FindOrRegister(SqliteConnection db, string tokenHash) =>
        Find(db, tokenHash)
        ?? db.QuerySingle<Player>("INSERT INTO Players (TokenHash) VALUES (@tokenHash) RETURNING *", new { tokenHash });

    /// <summary>Refuses anyone who is not a registered player in good standing.</summary>
    public static Player Admit(SqliteConnection db, string tokenHash)
    {
        var player = Find(db, tokenHash) ?? throw new Refusal(ResultCode.NotRegistered);
        Refusal.If(player.IsLocked, ResultCode.Locked);
        return player;
    }

    public void RefillEnergy(long today, int playsPerDay)
    {
        if (today > EnergyDay)
            (Energy, EnergyDay) = (playsPerDay, today);
    }

    public void StartPlay(long season)
    {
        Refusal.Unless(Energy > 0, ResultCode.NoEnergy);
        Energy--;

        // Battles given up in an older season must not be a way to add scores to it later.
        OpenPlays = season == PlaySeason ? OpenPlays + 1 : 1;
        PlaySeason = season;
    }

    public void FinishPlay(List<Unit> army)
    {
        Refusal.Unless(OpenPlays > 0, ResultCode.NoPlayStarted);
        OpenPlays--;
        Units = Unit.Pack(army);
    }

    public void Save(SqliteConnection db) =>
        db.Execute(
            """
            UPDATE Players
            SET Name = @Name, CountryCode = @CountryCode, Units = @Units, Energy = @Energy, EnergyDay = @EnergyDay,
                PlaySeason = @PlaySeason, OpenPlays = @OpenPlays
            WHERE Id = @Id
            """,
            this
        );

    static Player? Find(SqliteConnection db, string tokenHash) =>
        db.QuerySingleOrDefault<Player>("SELECT * FROM Players WHERE TokenHash = @tokenHash", new { tokenHash });
}
