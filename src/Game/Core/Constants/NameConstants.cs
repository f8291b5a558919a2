/*
 * Builds the names that pooled objects go by, from fixed texts or a prefix and a number.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The names of pooled objects.</summary>
public static class NameConstants
{
    public const string StunEffect = "StunEffect";
    public const string ImmortalEffect = "ImmortalEffect";
    public const string AntiDebuffEffect = "AntiDebuffEffect";

    /// <summary>
    /// Type 3 gives "MagicBookBullet_3"; an enum must be cast to int first.
    /// </summary>
    public static string MagicBookBullet(int type) => $"MagicBookBullet_{type}";

    public static string ItemView(int itemViewType) => $"ItemView_{itemViewType}";
}
