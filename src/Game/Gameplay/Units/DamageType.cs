namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>Whether armor softens a hit (<see cref="Physic"/>) or not.</summary>
public enum DamageType
{
    Physic = 0,
    Direct = 1,
}
