namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>The screen on which a battle is fought. It is built afresh for each one, and takes all of it along when it goes.</summary>
public sealed partial class BattleScene : KqController
{
    const float StartDelay = 0.1f;

    protected override void OnCreate()
    {
        base.OnCreate();
        UICameraController.InstanceOrNull?.SetActiveUnitCamera(false);
        KqSceneManager.InstanceOrNull?.DestroyScenesFrom(SceneNameConstants.HomeScene);
        KqSceneManager.InstanceOrNull?.DestroyInactiveScenes();
        GameSetup.IsBattle = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(StartDelay, Begin);
    }

    void Begin()
    {
        battle.Init();
        GameSound.InstanceOrNull?.SetTarget(view.Target);
    }
}
