/*
 * Checks the attempt limit, the code and its expiry, then records the claim and tests the code's
 * own limit in one transaction before handing over the items.
 */
namespace Bannerkeep.Server.Gifts;

/// <summary>Pays gift codes. They go by token alone: a player need never have entered the tournament.</summary>
sealed class GiftDesk(ServerRules rules, Database database, TimeProvider clock)
{
    /// <summary>
    /// Two codes that normalize alike make this throw at construction.
    /// </summary>
    readonly Dictionary<string, GiftCode> gifts = rules.GiftCodes.ToDictionary(gift => GiftCode.Normalize(gift.Code));
    readonly GuessThrottle throttle = new(clock);

    public List<Item> Claim(string tokenHash, string typed)
    {
        var code = GiftCode.Normalize(typed);
        var gift = gifts.GetValueOrDefault(code);
        // The throttle is told of a miss before the unknown code is refused, since that refusal
        // ends the call.
        Refusal.Unless(throttle.Allows(tokenHash, isMiss: gift is null), ResultCode.TooManyAttempts);
        Refusal.If(gift is null, ResultCode.UnknownCode);
        Refusal.If(clock.GetUtcNow() >= gift.Expires, ResultCode.Expired);

        return database.Transact(db =>
        {
            var isFirstClaim =
                db.Execute("INSERT OR IGNORE INTO GiftClaims VALUES (@code, @tokenHash)", new { code, tokenHash }) > 0;
            Refusal.Unless(isFirstClaim, ResultCode.AlreadyReceived);
            // The count includes the row just inserted: with a limit of 3, the third claim counts
            // 3 and passes, the fourth counts 4 and is refused.
            Refusal.If(gift.Limit is { } limit && CountClaims(db, code) > limit, ResultCode.Exhausted);
            return gift.Items;
        });
    }

    static int CountClaims(SqliteConnection db, string code) =>
        db.ExecuteScalar<int>("SELECT count(*) FROM GiftClaims WHERE Code = @code", new { code });
}
