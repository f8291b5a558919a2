/*
 * Checks the conditions that ConditionController can judge from the open screen and the state of
 * the battle. One set must pass condition by condition, and then each failing condition is added
 * to that whole set in turn, which shows that a single failure sinks the list.
 */
using Bannerkeep.Game.Progression.Conditions;
using Bannerkeep.Game.Tests.Gameplay.Battle;

namespace Bannerkeep.Game.Tests.Progression;

public sealed class ConditionTests : BattleTest
{
    [Fact]
    public void Conditions_read_the_screens_and_the_battle()
    {
        Fight();
        Post(Ally, UnitType.SwordMan);
        Post(Ally, UnitType.Archer);
        // The counts are upper limits that must not be reached: with two units posted, 3 and 3.7
        // pass, while 2 fails in the list below.
        ConditionData[] holding =
        [
            new(ConditionType.SceneName) { StringValue = SceneNameConstants.BattleScene },
            new(ConditionType.ButtonName) { StringValue = "buttonAttack" },
            OfAllies(ConditionType.TeamBehavior) with
            {
                BehaviourTypeValue = BehaviourType.Defense,
            },
            OfAllies(ConditionType.WarriorCount, 3),
            OfAllies(ConditionType.UnitCount, 3.7f),
        ];
        ConditionData[] failing =
        [
            new(ConditionType.SceneName) { StringValue = SceneNameConstants.HomeScene },
            OfAllies(ConditionType.WarriorCount, 2),
            OfAllies(ConditionType.UnitCount, 2),
            new(ConditionType.OpenMagicBookBattle),
        ];

        var judge = ConditionController.Instance;
        Assert.All(holding, condition => Assert.True(judge.ConditionPass(condition)));
        Assert.All(failing, condition => Assert.False(judge.ConditionPass([.. holding, condition])));
    }

    /// <summary>
    /// Builds a condition about the player's side; the value stays 0 for kinds that do not compare
    /// a number.
    /// </summary>
    static ConditionData OfAllies(ConditionType type, float value = 0) =>
        new(type) { TeamTypeValue = TeamType.Ally, FloatValue = value };
}
