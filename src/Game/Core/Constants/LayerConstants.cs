/*
 * Numbers the scene's layers with plain values, not bit flags: Map | Unit is 10 | 11 = 11, which
 * is Unit alone.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The layers of the scene.</summary>
public static class LayerConstants
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Map = 10;
    public const int Unit = 11;
    public const int AttackUnit = 12;
    public const int Effect = 13;
}
