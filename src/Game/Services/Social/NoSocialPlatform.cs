/*
 * Stands in for a platform without accounts: LocalUser is null, so IsAuthenticated is false, and
 * callbacks run before the call returns.
 */
namespace Bannerkeep.Game.Services.Social;

/// <summary>The desktop has no platform account: every sign-in and report fails.</summary>
public sealed class NoSocialPlatform : ISocialPlatform
{
    public bool IsAuthenticated => LocalUser is not null;
    public SocialUser? LocalUser => null;

    public event Action<bool>? SignInEnded;

    public void Authenticate(Action<bool>? callback)
    {
        // Raised as well as the callback, because MobileServicesLogin passes no callback and waits
        // for the event alone.
        SignInEnded?.Invoke(false);
        callback?.Invoke(false);
    }

    public void SignOut() { }

    public void ReportProgress(string achievementId, double percent, Action<bool>? callback) => callback?.Invoke(false);

    public void ReportScore(int score, string boardId, Action<bool>? callback) => callback?.Invoke(false);

    public void ShowAchievements() { }

    public void ShowLeaderboard() { }
}
