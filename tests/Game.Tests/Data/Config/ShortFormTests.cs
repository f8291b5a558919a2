/*
 * Checks the compact notations in which content may be written: items, stats, skills and waves as
 * short phrases. Each test hands a snippet to Authored.Read and compares the typed result. The
 * last test covers the other side, where a slip in the notation must raise a ContentException that
 * points at the offending line.
 */
namespace Bannerkeep.Game.Tests.Data.Config;

public sealed class ShortFormTests : GameTest
{
    /// <summary>
    /// An amount comes first and defaults to 1; what follows the type becomes the id. For a rune
    /// the id ends in its star, so AttackSpeed 2 is 302. The long form with named fields is read as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("300 Gold", ItemType.Gold, 0, 300)]
    [InlineData("RuneChestKey", ItemType.RuneChestKey, 0, 1)]
    [InlineData("2 MagicBook Frozen", ItemType.MagicBook, 2, 2)]
    [InlineData("Skin Archer_3", ItemType.Skin, 53, 1)]
    [InlineData("Rune AttackSpeed 2", ItemType.Rune, 302, 1)]
    [InlineData("SelectRune 3", ItemType.SelectRune, 3, 1)]
    [InlineData("{ itemType: Gem, quantity: 7 }", ItemType.Gem, 0, 7)]
    public void An_item_is_a_few_words(string text, ItemType type, long id, long quantity)
    {
        var item = Authored.Read<BaseItem>(text);

        Assert.Equal((type, id, quantity), (item.ItemType, item.Id, item.Quantity));
    }

    [Fact]
    public void A_unit_names_only_the_stats_it_has_and_its_skills_are_numbered_by_position()
    {
        var unit = Authored.Read<BaseUnitData>(
            "{ stats: { CritRate: 5%, Health: 120 }, skills: [{}, { alwayEnable: true }] }"
        );

        // Iterating yields the full set of kinds in the order of StatList.Kinds, whatever was
        // written. A stat left out reads as 0, and 5% is stored as 0.05.
        Assert.Equal(StatList.Kinds, unit.Stats.Select(stat => stat.StatType));
        Assert.Equal(
            (120, 0.05f, 0),
            (unit.Stats[StatType.Health], unit.Stats[StatType.CritRate], unit.Stats[StatType.Armor])
        );
        Assert.Equal([(0, false), (1, true)], unit.Skills.Select(skill => (skill.SkillId, skill.AlwayEnable)));
    }

    [Fact]
    public void A_wave_spells_out_its_groups_with_their_delays()
    {
        var wave = Authored.Read<WaveStage>("units: 2 Archer after 3 every 0.5, BossFire");

        // The wait of "after" falls on the first of a group only and adds to its interval: 3 + 0.5
        // = 3.5, then 0.5. A group with neither has no delay.
        Assert.Equal(
            [(UnitType.Archer, 3.5f), (UnitType.Archer, 0.5f), (UnitType.BossFire, 0)],
            wave.Units.Select(unit => (unit.UnitType, unit.DelaySpawnTime))
        );
    }

    [Theory]
    [InlineData("meet: 5", "unknown field 'meet' (did you mean 'meat'?)")]
    [InlineData("troopsLock: [Swordsman]", "unknown unit type 'Swordsman' (did you mean 'SwordMan'?)")]
    [InlineData("troopsLock: [99]", "unknown unit type '99': UnitType has no such value")]
    [InlineData("units: [Archer_0 lvl 3]", "unexpected 'lvl' in 'Archer_0 lvl 3'")]
    [InlineData("units: [Archer_0 level]", "'Archer_0 level' ends too soon")]
    [InlineData("aiStageData: { timeAction: 1 to two }", "'two' is not a number")]
    [InlineData("waves:", "a value is missing")]
    public void A_mistake_names_its_line(string line, string problem)
    {
        var mistake = Assert.Throws<ContentException>(() =>
            Authored.Read<StageItem>($"hpCastle: 1\n{line}\nbonusStats: 1")
        );

        Assert.Equal((2, problem), (mistake.Line, mistake.Problem));
    }
}
