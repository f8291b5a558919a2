namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>The command that a whole army follows.</summary>
public enum BehaviourType
{
    None = -1,
    Defense = 0,
    Attack = 1,
    Evade = 2,
}
