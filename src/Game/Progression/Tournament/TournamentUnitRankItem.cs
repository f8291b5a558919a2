/*
 * Carries a unit's skin type and levels within a ranking row or the player's record; UnitType is
 * worked out from SkinType on each read, so it follows any change there.
 */
namespace Bannerkeep.Game.Progression.Tournament;

/// <summary>One unit of a ranked player's army.</summary>
public sealed class TournamentUnitRankItem(UnitNameType unitNameType, int level, int skinLevel)
{
    public TournamentUnitRankItem()
        : this(UnitNameType.None, 0, 0) { }

    [JsonName("unit_name_type")]
    public UnitNameType SkinType { get; set; } = unitNameType;

    [JsonName("level")]
    public int Level { get; set; } = level;

    [JsonName("skin_level")]
    public int SkinLevel { get; set; } = skinLevel;

    public UnitType UnitType => ConvertUtils.GetUnitType(SkinType);
}
