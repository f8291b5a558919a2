namespace Bannerkeep.Game.Meta.Badges;

/// <summary>How many things wait behind a badge; 0 hides it.</summary>
public sealed record BadgeData(BadgeType Type, int Number);
