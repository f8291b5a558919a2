namespace Bannerkeep.Game.Tests.Gameplay.Units;

/// <summary>Gives each test a field of its own.</summary>
public abstract class ArenaTest : IDisposable
{
    protected const float Rounding = 0.02f;

    protected readonly Arena arena = new();

    public void Dispose() => arena.Dispose();
}
