namespace Bannerkeep.Game.Gameplay.Units.Control;

/// <summary>One skill's button, under a shadow that sweeps away as the skill cools down.</summary>
public sealed class UIBattleUnitSkillItem : Button
{
    readonly Image imageIcon = new Image { Radius = 10 }.Filling();
    readonly Image imageCooldown = new Image { FillMode = FillMode.CounterClockwise }
        .Skinned(Skins.Veil)
        .Filling();

    public UIBattleUnitSkillItem(Key key) =>
        this.Skinned(Skins.Raised(Palette.Purple, radius: 14, lip: 5))
            .Padded(5, 5, 5, 9)
            .Sized(70, 74)
            .With(imageIcon, imageCooldown, HudKit.KeyCap(key).Pinned(Anchor.Bottom, 0, -10));

    public float Cooldown => imageCooldown.Fill;

    public void SetData(UnitType unitType, ISkillActive skill)
    {
        imageIcon.Sprite = World.Assets.Sprite(PathConstants.SkillIcon((int)unitType, skill.Id));
        Tween.KillAll(imageCooldown);
        imageCooldown.Fill = skill.GetCooldownRemain / skill.GetCooldown;
        Tween
            .Value(imageCooldown, Cooldown, 0, skill.GetCooldownRemain, fill => imageCooldown.Fill = fill)
            .Eased(Ease.Linear);
    }
}
