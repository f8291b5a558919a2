using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Units.Control;

public sealed partial class UnitInputController
{
    /// <summary>The controls keep above the army's orders and commands.</summary>
    const float AboveTheHud = 150;

    readonly UIBattleUnitStats unitStats;
    readonly UIBattleUnitSkills unitSkills;
    readonly Stick buttonMove;
    readonly Widget controls;

    /// <param name="battlefield">The view whose taps pick units. What is drawn over it keeps its own clicks.</param>
    public UnitInputController(CameraView battlefield)
    {
        battlefield.Tapped += HandleTap;

        var buttonDeselect = IconButton("close", Palette.Red, 40)
            .Skinned(Skins.Disc(Palette.Red))
            .Named("buttonDeselect");
        var buttonAttack = new Button(Glyph("damage", 60), HudKit.KeyCap(AttackKey).Pinned(Anchor.Bottom, 0, -10));
        buttonAttack
            .Skinned(Skins.Disc(Palette.Orange))
            .Padded(0, 0, 0, 4)
            .Sized(96)
            .Named("buttonHeroAttack")
            .Pressed += Attack;
        buttonMove = new Stick(Layers().Skinned(Skins.Disc(Palette.Blue)).Sized(62)).Named("buttonMove");
        unitStats = new UIBattleUnitStats(buttonDeselect.Does(() => unitSelected?.Deselect()));
        unitSkills = new UIBattleUnitSkills([.. SkillKeys.Select(SkillButton)]);

        controls = Layers(
            buttonMove.Skinned(StickBase).Sized(136).At(Anchor.BottomLeft, 76, AboveTheHud),
            Row(unitSkills.At(Anchor.Bottom), buttonAttack).At(Anchor.BottomRight, 76, AboveTheHud + Gap)
        );
        this.Filling().With(unitStats.At(Anchor.Top, 0, 104).Hidden(), controls.Filling().Hidden());
    }

    static Skin StickBase => Skins.Glass with { Radius = Skins.Round, Outline = Palette.Mist, OutlineWidth = 3 };

    UIBattleUnitSkillItem SkillButton(Key key, int id)
    {
        var button = new UIBattleUnitSkillItem(key).Named($"buttonSkill{id}");
        button.Pressed += () => Cast(id);
        return button;
    }
}
