namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>How a battle ended for the player.</summary>
public enum BattleResultType
{
    Lose = 0,
    Win = 1,
    Draw = 2,
}
