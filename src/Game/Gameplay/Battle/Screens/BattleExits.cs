namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>The ways out of a battle.</summary>
static class BattleExits
{
    /// <summary>The loading overlay stops the pointer but not the back key, which must not cut across a paid restart.</summary>
    public static bool AreOpen => !KqSceneManager.Instance.IsLoading;

    public static void Restart() => SceneUtils.RestartBattle();

    public static void GoHome() => SceneUtils.GoGome();

    /// <summary>Takes a way out, after the intermission that is due every few battles.</summary>
    public static void AfterInterstitial(Action exit) =>
        BaseUserData.Instance.AnalyticsUserData.CheckShowInterstitial(exit, AnalyticsConstants.campaign);
}
