using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>How many of one kind a coming wave holds.</summary>
public sealed class UIWaveUnitCount : Widget
{
    readonly Image imageIcon = Icon(36);
    readonly Label textCount = Small();

    public UIWaveUnitCount() => AddChild(Column(imageIcon, textCount).Gapped(0));

    public void SetData(UnitType type, int count)
    {
        imageIcon.Sprite = World.Assets.Sprite(PathConstants.UnitSpawnIcon(type));
        textCount.Text = $"x{count}";
        Active = count > 0;
    }
}
