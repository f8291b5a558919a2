namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>A side of the battle; in a search, <see cref="All"/> means either.</summary>
public enum TeamType
{
    All = 0,
    Ally = 1,
    Enemy = 2,
}
