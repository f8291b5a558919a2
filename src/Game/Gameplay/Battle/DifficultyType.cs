namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>How hard a stage is played.</summary>
public enum DifficultyType
{
    Normal = 0,
    Nightmare = 1,
    Challenge = 2,
}
