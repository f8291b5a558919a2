namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>Whom a unit prefers when it looks for an enemy.</summary>
public enum TargetPriorityType
{
    Normal,
    Ranger,
    AttackAvailable,
}
