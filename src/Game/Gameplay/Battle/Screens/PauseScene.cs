namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>The menu of a paused battle.</summary>
public sealed partial class PauseScene : KqController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        textStage.Text = NameOf(BattleStartData.Instance);
        buttonSetting.Does(SceneUtils.OpenSetting);
        buttonContitnue.Does(() => KqSceneManager.Instance.Close());
        buttonRestart.Does(() => SceneUtils.Confirm(LocalizeKey.require_replay, Restart));
        buttonGiveUp.Does(() => SceneUtils.Confirm(LocalizeKey.require_exit, GiveUp));
    }

    // Endless and tournament battles borrow a campaign map, whose number would name a stage that is not being played.
    static string NameOf(BattleStartData start) =>
        start.GameMode switch
        {
            GameMode.Endless => GameLocalize.GetText(LocalizeKey.endless),
            GameMode.Tournament => GameLocalize.GetText(LocalizeKey.tournament),
            _ => GameLocalize.GetTextFormat(LocalizeKey.stage_format, start.MapId + 1),
        };

    static void Restart() =>
        KqSceneManager.Instance.Close(true, () => BattleExits.AfterInterstitial(BattleExits.Restart));

    static void GiveUp() =>
        BattleExits.AfterInterstitial(() => KqSceneManager.Instance.Close(false, BattleExits.GoHome));
}
