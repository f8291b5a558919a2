namespace Bannerkeep.Game.Services.Social;

/// <summary>A platform's own accounts, achievements and leaderboards.</summary>
public interface ISocialPlatform
{
    bool IsAuthenticated { get; }
    SocialUser? LocalUser { get; }

    /// <summary>Raised for every sign-in, also one that the platform began by itself.</summary>
    event Action<bool>? SignInEnded;

    void Authenticate(Action<bool>? callback);

    void SignOut();

    void ReportProgress(string achievementId, double percent, Action<bool>? callback);

    void ReportScore(int score, string boardId, Action<bool>? callback);

    void ShowAchievements();

    void ShowLeaderboard();
}

public sealed record SocialUser(string Id, string Name);
