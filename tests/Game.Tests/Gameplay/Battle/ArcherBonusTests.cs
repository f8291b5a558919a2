/*
 * Checks that an archer's damage bonus counts units of his own side only, and of the kind that
 * arrived last on either side.
 */
using Bannerkeep.Game.Tests.Gameplay.Units;

namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class ArcherBonusTests : BattleTest
{
    const string ArchersThatHaveLearnedTheBonus =
        "units: [Castle_0, SwordMan_0 weight 1 max 1, Archer_0 level 4 weight 1 max 1]";

    [Theory]
    [InlineData(TeamType.Ally)]
    [InlineData(TeamType.Enemy)]
    public void An_archer_grows_stronger_with_his_own_sides_units_of_the_kind_that_last_came(TeamType side)
    {
        Fight(ArchersThatHaveLearnedTheBonus, ArchersThatHaveLearnedTheBonus);
        var (own, other) = (TeamOf(side), TeamOf(side.IsReverse()));
        var archer = Post(own, UnitType.Archer);
        var bonus = archer.SkillValue(2, ParseDataConstants.damage_percent) * archer.BaseDamage;
        // His own arrival has already counted one archer.
        var unaided = archer.Damage - bonus;

        Post(own, UnitType.SwordMan);
        Post(own, UnitType.SwordMan);
        // Three here against two on his own side, so that counting the wrong team would give a
        // different damage.
        for (var i = 0; i < 3; i++)
            Post(other, UnitType.SwordMan);
        Game.Advance(0.1f);

        Assert.True(bonus > 0);
        Assert.Equal(unaided + 2 * bonus, archer.Damage, 0.01f);

        // This arrival on the other side switches the counted kind to archers; his own side has
        // one, himself, hence a single bonus.
        Post(other, UnitType.Archer);
        Game.Advance(0.1f);
        Assert.Equal(unaided + bonus, archer.Damage, 0.01f);
    }
}
