namespace Bannerkeep.Game.Gameplay.Battle;

public sealed partial class BattleScene
{
    readonly BattleController battle;
    readonly CameraController view;

    public BattleScene()
    {
        var hud = new UIBattleController();

        // The controller comes before the units, so that it has stopped listening by the time they are torn down.
        var field = AddChild(new Node("Battle"));
        battle = field.Add(new BattleController(hud));
        field.Add(new BattleKeys(battle, hud));
        field.AddChild(UnitStage.Create());

        var eye = field.AddChild(new Node("Camera"));
        var camera = eye.Add(new Camera { Subject = field });
        view = eye.Add(new CameraController(camera, field.AddChild(new Node("CameraTarget"))));

        var picture = AddChild(new CameraView(camera).Filling().Named("battlefield"));
        picture.Dragged += share => view.Pan(share.X);
        AddChild(hud);

        // Under the rest of the HUD, so that the open book shelf covers it, and gone with it at the end.
        hud.AddChild(new UnitInputController(picture)).SiblingIndex = 0;
    }
}
