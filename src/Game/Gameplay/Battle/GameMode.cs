namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>The kind of battle.</summary>
public enum GameMode
{
    Campaign = 0,
    Endless = 1,
    Tournament = 2,
}
