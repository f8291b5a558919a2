/*
 * Lets callers report without knowing which backend SocialManager picked. Callbacks may be null,
 * and a false means the report failed.
 */
namespace Bannerkeep.Game.Services.Social;

/// <summary>Where achievements and leaderboard scores are reported.</summary>
public interface IAchievement
{
    bool Authenticated { get; }

    void ShowAchievement();

    void UnlockAchievement(string achievementId, Action<bool>? callback);

    void SetScoreToLeaderBoard(int score, string boardId, Action<bool>? callback);

    void ShowLeadBoard(string boardId);
}
