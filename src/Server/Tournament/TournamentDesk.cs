namespace Bannerkeep.Server.Tournament;

/// <summary>What a player can do in the tournament. Each operation is one transaction.</summary>
sealed class TournamentDesk(TournamentRules rules, Database database, TimeProvider clock)
{
    // The game posts its record back at every start, so the record must not grow towards the limit on a body.
    const int SeasonsInRecord = 30;

    readonly League league = new(rules);
    readonly RewardLedger ledger = new(rules);

    Moment Now => Moment.At(clock.GetUtcNow(), rules);

    /// <summary>Registers an unknown token, and brings the player's seat, energy and rewards up to date.</summary>
    public PlayerRecord GetPlayer(string tokenHash, string offeredName, string offeredCountry) =>
        database.Transact(db =>
        {
            var now = Now;
            var player = Player.FindOrRegister(db, tokenHash);

            // An unfit offer stays blank, which makes the game ask for another. A refusal would only shut the screen.
            if (player.Name == "")
                player.Name = Profile.CleanName(offeredName);
            if (player.CountryCode == "")
                player.CountryCode = Profile.CleanCountry(offeredCountry);
            player.RefillEnergy(now.Day, rules.NumberPlayInDay);
            player.Save(db);
            league.Enter(db, player.Id, now.Season);

            // Rewards arise only here: the game pays for a claimed row only if it has seen it in its record.
            var history = Entry.History(db, player.Id);
            ledger.Award(db, history);

            var seats = history
                .TakeLast(SeasonsInRecord)
                .Select(entry => new SeasonSeat(entry.Season, entry.GroupId, entry.Tier))
                .ToList();
            var rewards = RewardLedger.List(db, player.Id, sinceSeason: seats[0].Season);
            return new PlayerRecord(
                player.Name,
                player.CountryCode,
                player.Id,
                player.IsLocked,
                seats,
                rewards,
                Unit.Unpack(player.Units),
                player.Energy
            );
        });

    public bool Rename(string tokenHash, string name, string countryCode) =>
        database.Transact(db =>
        {
            var player = Player.Admit(db, tokenHash);
            player.Name = Profile.CleanName(name);
            player.CountryCode = Profile.CleanCountry(countryCode);
            Refusal.If(player.Name == "" || player.CountryCode == "", ResultCode.BadParameter);
            player.Save(db);
            return true;
        });

    /// <summary>Spends one energy on the right to send one score, and answers the energy left.</summary>
    public int StartPlay(string tokenHash) =>
        database.Transact(db =>
        {
            var now = Now;
            var player = Player.Admit(db, tokenHash);
            Refusal.If(now.IsMaintenance, ResultCode.Maintenance);
            player.RefillEnergy(now.Day, rules.NumberPlayInDay);
            player.StartPlay(league.Enter(db, player.Id, now.Season).Season);
            player.Save(db);
            return player.Energy;
        });

    /// <summary>Books a score to the season in which its play was started, even if that has since ended.</summary>
    public RankingRow SubmitScore(string tokenHash, ScoreReport report) =>
        database.Transact(db =>
        {
            var player = Player.Admit(db, tokenHash);
            Refusal.Unless(report.IsPlausible(), ResultCode.BadParameter);
            Refusal.Unless(report.PlayerId == player.Id, ResultCode.Forbidden);
            player.FinishPlay(report.Army);
            player.Save(db);
            Entry.KeepBest(db, player, report);
            return Rankings.RowOf(db, player.Id, player.PlaySeason);
        });

    public List<RewardClaim> ClaimRewards(string tokenHash) =>
        database.Transact(db =>
        {
            var claims = RewardLedger.ClaimAll(db, Player.Admit(db, tokenHash).Id);
            Refusal.If(claims.Count == 0, ResultCode.AlreadyReceived);
            return claims;
        });
}
