namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>Opens popups under which the battle stands still.</summary>
public static class PausingPopup
{
    /// <summary>Does nothing once the battle has ended, since its result is on the way.</summary>
    public static void Open(string sceneName, object? argument = null, Action? onClosed = null)
    {
        if (BattleController.Instance.IsEnded)
            return;

        KqSceneManager.Instance.PopUp(sceneName, argument, Pause, Resume);

        static void Pause(KqController popup) => GameSetup.IsPause = true;

        void Resume(KqController popup)
        {
            GameSetup.IsPause = false;
            onClosed?.Invoke();
        }
    }
}
