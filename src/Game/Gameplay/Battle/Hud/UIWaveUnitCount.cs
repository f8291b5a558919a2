/*
 * Shows a unit kind's icon beside its count and hides itself when the count is zero or less, so
 * that a row of these shows just the kinds a wave holds.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>How many of one kind a coming wave holds.</summary>
public sealed class UIWaveUnitCount : Widget
{
    readonly Image imageIcon = Icon(46);
    readonly Label textCount = Strong();

    public UIWaveUnitCount() =>
        AddChild(
            Row(imageIcon, textCount).Gapped(4).Skinned(Skins.Raised(Palette.Red, 12, lip: 3)).Padded(6, 4, 10, 7)
        );

    public void SetData(UnitType type, int count)
    {
        imageIcon.Sprite = World.Assets.Sprite(PathConstants.UnitSpawnIcon(type));
        textCount.Text = $"x{count}";
        Active = count > 0;
    }
}
