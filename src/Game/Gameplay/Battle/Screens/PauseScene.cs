namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>The menu of a paused battle.</summary>
public sealed partial class PauseScene : KqController
{
    protected override void OnEnable()
    {
        base.OnEnable();
        textStage.Text = GameLocalize.GetTextFormat(LocalizeKey.stage_format, BattleStartData.Instance.MapId + 1);
        buttonSetting.SetButtonData(true, SceneUtils.OpenSetting);
        buttonContitnue.SetButtonData(true, () => KqSceneManager.Instance.Close());
        buttonRestart.SetButtonData(true, () => SceneUtils.Confirm(LocalizeKey.require_replay, Restart));
        buttonGiveUp.SetButtonData(true, () => SceneUtils.Confirm(LocalizeKey.require_exit, GiveUp));
    }

    static void Restart() =>
        KqSceneManager.Instance.Close(true, () => BattleExits.AfterInterstitial(BattleExits.Restart));

    static void GiveUp() =>
        BattleExits.AfterInterstitial(() => KqSceneManager.Instance.Close(false, BattleExits.GoHome));
}
