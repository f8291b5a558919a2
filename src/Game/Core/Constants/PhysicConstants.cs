namespace Bannerkeep.Game.Core.Constants;

/// <summary>The names of the input axes.</summary>
public static class PhysicConstants
{
    public const string Vertical = "Vertical";
    public const string Horizontal = "Horizontal";
}
