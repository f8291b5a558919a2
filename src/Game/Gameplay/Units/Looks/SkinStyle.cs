namespace Bannerkeep.Game.Gameplay.Units.Looks;

/// <summary>A special finish over a unit's own colours.</summary>
public enum SkinStyle
{
    None,
    Stone,
    Gold,
    Shadow,
    Freeze,
}
