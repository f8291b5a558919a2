namespace Bannerkeep.Game.Gameplay.Units.Skills;

/// <summary>A skill's place on a unit. The id picks its values, its animation and its icon.</summary>
public readonly record struct SkillSlot(DynamicUnit Unit, int Id, SkillTemplate Template);
