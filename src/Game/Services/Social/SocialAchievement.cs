/*
 * Puts one check, May, before each call to the platform. A signed-in user's report goes on with
 * its callback, which the platform then answers. Otherwise the callback gets false at once and
 * nothing is sent.
 */
namespace Bannerkeep.Game.Services.Social;

/// <summary>Reports to the platform, for a user who is signed in to it.</summary>
public sealed class SocialAchievement(ISocialPlatform platform) : IAchievement
{
    /// <summary>
    /// ReportProgress takes a percentage, so 100 unlocks an achievement in one step.
    /// </summary>
    const double Complete = 100;

    public bool Authenticated => platform.IsAuthenticated;

    public void ShowAchievement()
    {
        if (May("Show achievement"))
            platform.ShowAchievements();
    }

    public void UnlockAchievement(string achievementId, Action<bool>? callback)
    {
        if (May("Unlock achievement"))
            platform.ReportProgress(achievementId, Complete, callback);
        else
            callback?.Invoke(false);
    }

    public void SetScoreToLeaderBoard(int score, string boardId, Action<bool>? callback)
    {
        if (May("Set score"))
            platform.ReportScore(score, boardId, callback);
        else
            callback?.Invoke(false);
    }

    public void ShowLeadBoard(string boardId)
    {
        if (May("Show leader board"))
            platform.ShowLeaderboard();
    }

    /// <summary>
    /// Logs the refused operation by name, which for the two Show methods is the only sign of
    /// failure, as they have no callback.
    /// </summary>
    bool May(string operation)
    {
        if (!Authenticated)
            Log.Error($"[SocialAchievement] {operation} fail, not authentication");
        return Authenticated;
    }
}
