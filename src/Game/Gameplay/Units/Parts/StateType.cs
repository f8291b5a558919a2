namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>What a unit is doing.</summary>
public enum StateType
{
    Idle,
    Move,
    Attack,
    Skill,
    Die,
}
