namespace Bannerkeep.Tools.Bots;

/// <summary>Someone at the battle's HUD. It is told of every step, and acts only through what a player can press.</summary>
public interface IBattlePlayer
{
    void Update();
}
