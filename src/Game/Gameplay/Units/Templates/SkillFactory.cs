/*
 * Maps the Type of a slot's template to a new skill object, by comparing it with the class names.
 * Every call builds a fresh instance, which matters because skills such as Hunting and MageSkill1
 * keep state for their own unit. The skill gets only its slot here; its values and level arrive
 * later, when UnitSkill.Init calls SetData and then Init.
 */
namespace Bannerkeep.Game.Gameplay.Units.Templates;

/// <summary>Builds the skill that a template names.</summary>
static class SkillFactory
{
    /// <summary>
    /// The match is exact and case-sensitive: "HunterSkill0" builds that class, while
    /// "hunterskill0" falls through to the last arm and throws. A new skill class needs an arm of
    /// its own. Since nameof follows the code, renaming a class also changes the name that
    /// templates must use.
    /// </summary>
    public static ISkill Create(SkillSlot slot) =>
        slot.Template.Type switch
        {
            nameof(ArcherSkill0) => new ArcherSkill0(slot),
            nameof(ArcherSkill1) => new ArcherSkill1(slot),
            nameof(ArcherSkill2) => new ArcherSkill2(slot),
            nameof(CastleSkill0) => new CastleSkill0(slot),
            nameof(CastleSkill1) => new CastleSkill1(slot),
            nameof(CastleSkill2) => new CastleSkill2(slot),
            nameof(DealHealthPerAttackSkill) => new DealHealthPerAttackSkill(slot),
            nameof(FighterSkill0) => new FighterSkill0(slot),
            nameof(FighterSkill1) => new FighterSkill1(slot),
            nameof(FighterSkill2) => new FighterSkill2(slot),
            nameof(GodFireSkill0) => new GodFireSkill0(slot),
            nameof(GodFireSkill1) => new GodFireSkill1(slot),
            nameof(GodFrozenSkill0) => new GodFrozenSkill0(slot),
            nameof(GodFrozenSkill1) => new GodFrozenSkill1(slot),
            nameof(GodGiantSkill0) => new GodGiantSkill0(slot),
            nameof(GodHadesSkill0) => new GodHadesSkill0(slot),
            nameof(GodHealingSkill0) => new GodHealingSkill0(slot),
            nameof(GodHealingSkill1) => new GodHealingSkill1(slot),
            nameof(GodLightningSkill0) => new GodLightningSkill0(slot),
            nameof(GodLightningSkill1) => new GodLightningSkill1(slot),
            nameof(HealingSkill) => new HealingSkill(slot),
            nameof(HunterSkill0) => new HunterSkill0(slot),
            nameof(HunterSkill1) => new HunterSkill1(slot),
            nameof(HunterSkill2) => new HunterSkill2(slot),
            nameof(Hunting) => new Hunting(slot),
            nameof(MageSkill0) => new MageSkill0(slot),
            nameof(MageSkill1) => new MageSkill1(slot),
            nameof(MageSkill2) => new MageSkill2(slot),
            nameof(SwordManSkill0) => new SwordManSkill0(slot),
            nameof(SwordManSkill1) => new SwordManSkill1(slot),
            nameof(SwordManSkill2) => new SwordManSkill2(slot),
            nameof(WarriorSkill0) => new WarriorSkill0(slot),
            nameof(WarriorSkill1) => new WarriorSkill1(slot),
            nameof(WarriorSkill2) => new WarriorSkill2(slot),
            var unknown => throw new InvalidOperationException($"There is no skill '{unknown}'."),
        };
}
