/*
 * Counts misses per token hash in fixed windows that all tokens share; one lock covers the reset,
 * the test and the count.
 */
namespace Bannerkeep.Server.Gifts;

/// <summary>Stops listening to a token that keeps typing unknown codes, until the next window opens.</summary>
sealed class GuessThrottle(TimeProvider clock)
{
    const int MissesAllowed = 10;
    static readonly TimeSpan Window = TimeSpan.FromMinutes(10);

    readonly Lock turn = new();
    readonly Dictionary<string, int> misses = [];
    DateTimeOffset windowEnd;

    public bool Allows(string tokenHash, bool isMiss)
    {
        lock (turn)
        {
            var now = clock.GetUtcNow();
            if (now >= windowEnd)
            {
                misses.Clear();
                windowEnd = now + Window;
            }

            var missed = misses.GetValueOrDefault(tokenHash);
            if (missed >= MissesAllowed)
                return false;
            // The tenth miss still returns true; from then on even a hit gets false, until the
            // window ends.
            if (isMiss)
                misses[tokenHash] = missed + 1;
            return true;
        }
    }
}
