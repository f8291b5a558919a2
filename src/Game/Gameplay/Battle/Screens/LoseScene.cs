namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>Tells of a lost battle, and offers another try.</summary>
public sealed partial class LoseScene : KqController
{
    static readonly ListAudioClip Clips = new("Sounds/Battle/defeat");

    /// <summary>The tutorial needs the first battle won; after any other it goes on in the camp.</summary>
    static bool IsFirstBattle => BattleStartData.Instance.MapId == 0;

    public override void OnKeyBack()
    {
        if (BattleExits.AreOpen)
            buttonMainMenu.Press();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        textStage.Text = $"{BattleStartData.Instance.MapId + 1}";
        buttonTryAgain.Does(() => BattleExits.AfterInterstitial(BattleExits.Restart));
        buttonMainMenu.Does(() => BattleExits.AfterInterstitial(BattleExits.GoHome));
        Clips.PLaySound();
        ToppleBanner();
    }
}
