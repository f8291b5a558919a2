/*
 * Counts a skill's level from 1, so the owning unit reckons points spent as level minus one.
 */
namespace Bannerkeep.Game.Data.Units;

/// <summary>How far one skill of a unit is trained.</summary>
public sealed class UnitSkillItemData : BaseItem
{
    public const int FirstLevel = 1;

    [JsonName("11")]
    public int Level
    {
        get;
        set => Change(ref field, value);
    } = FirstLevel;

    public int SkillId
    {
        get => (int)Id;
        set => Id = value;
    }

    /// <summary>
    /// Set again from the owning unit on each refresh.
    /// </summary>
    public UnitType UnitType { get; set; }

    public bool IsLevelReached => Level >= ConfigConstants.MaxLevelSkill;
}
