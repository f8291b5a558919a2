/*
 * Answers each report with false before returning and shows no screen. The platform is asked only
 * whether its user is signed in, and SocialManager picks this class on phones.
 */
namespace Bannerkeep.Game.Services.Social;

/// <summary>The backend on phones, which reports nothing.</summary>
public sealed class GoogleAchievement(ISocialPlatform platform) : IAchievement
{
    public bool Authenticated => platform.IsAuthenticated;

    public void ShowAchievement() { }

    public void UnlockAchievement(string achievementId, Action<bool>? callback) => callback?.Invoke(false);

    public void SetScoreToLeaderBoard(int score, string boardId, Action<bool>? callback) => callback?.Invoke(false);

    public void ShowLeadBoard(string boardId) { }
}
