/*
 * Checks how a skill's named values are looked up by level and written into its description. The
 * sample has a list of percentages, a hidden value and a single number, and both tests read from
 * it. The class does not derive from GameTest, so the description test starts a TestGame for
 * itself.
 */
namespace Bannerkeep.Game.Tests.Data.Config;

public sealed class UnitSkillDataTests
{
    readonly UnitSkillData skill = Authored.Read<UnitSkillData>(
        """
        stun_percent: [10%, 20%, 30%]
        hidden: { cooldown: 12 }
        damage: 40
        """
    );

    /// <summary>
    /// Levels count from zero. Past the end of the list the first value is used, a negative level
    /// gives 0, and so does an unknown name. A single value serves any level, and raw leaves a
    /// percentage as 20.
    /// </summary>
    [Theory]
    [InlineData("stun_percent", 1, false, 0.2f)]
    [InlineData("stun_percent", 1, true, 20)]
    [InlineData("stun_percent", 5, false, 0.1f)]
    [InlineData("stun_percent", -1, false, 0)]
    [InlineData("cooldown", 3, false, 12)]
    [InlineData("range", 0, false, 0)]
    public void A_value_is_read_by_name_and_level(string name, int level, bool isRaw, float value) =>
        Assert.Equal(value, skill.GetValue(name, level, isRaw));

    /// <summary>
    /// Hidden values are left out. Level -1 lists the values without marking one, and a lone value
    /// is never coloured.
    /// </summary>
    [Theory]
    [InlineData(1, true, "10/<color=#00FF00FF>20</color>/30%", "40")]
    [InlineData(-1, true, "10/20/30%", "40")]
    [InlineData(0, false, "10%", "40")]
    public void A_description_gets_the_shown_values_in_their_order(int level, bool getAll, string first, string second)
    {
        using var game = new TestGame();

        Assert.Equal([first, second], skill.GetDescription(new Color(0, 1, 0), level, getAll));
    }
}
