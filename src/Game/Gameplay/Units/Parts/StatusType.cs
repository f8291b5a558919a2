namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>A condition that keeps a unit from acting.</summary>
public enum StatusType
{
    Silent,
    Stun,
    Freeze,
    Bind,
    Knockout,
    Hit,
}
