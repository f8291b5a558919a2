/*
 * Checks quests against a running battle. Each test calls Fight, starts a quest through
 * QuestTests.Start so that it is listening, and only then causes the deaths, victory or book
 * events it should judge.
 */
using Bannerkeep.Game.Tests.Gameplay.Battle;
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Tests.Progression;

public sealed class BattleQuestTests : BattleTest
{
    /// <summary>
    /// Hunters are allowed beside the chosen kind, and swordmen only beside a mage. Winning with no
    /// troops at all does not count either.
    /// </summary>
    [Theory]
    [InlineData(UnitType.Mage, new[] { UnitType.Mage, UnitType.SwordMan, UnitType.Hunter }, 1)]
    [InlineData(UnitType.Archer, new[] { UnitType.Archer, UnitType.SwordMan }, 0)]
    [InlineData(UnitType.Archer, new UnitType[0], 0)]
    public void A_win_with_one_kind_of_warrior_allows_only_hunters_and_a_mages_swordmen(
        UnitType hero,
        UnitType[] army,
        int count
    )
    {
        Fight();
        var quest = QuestTests.Start(OnlyUnitPlay, target: 5, new("unit", (int)hero, false));

        foreach (var type in army)
            Post(Ally, type);
        Slay(Enemy.Castle);
        // The quest is judged once the victory screen has been reached, not at the moment the
        // castle falls.
        Await<VictoryScene>();

        Assert.Equal(count, quest.Count);
    }

    [Fact]
    public void A_wanted_kind_counts_only_when_it_falls_on_the_enemys_side()
    {
        Fight();
        var quest = QuestTests.Start(KillEnemy, target: 5, new("enemy_id", (int)UnitType.Archer, false));

        // Only the first victim counts: the second is the wrong kind and the third fell on the
        // player's own side.
        foreach (
            var victim in new[]
            {
                Post(Enemy, UnitType.Archer),
                Post(Enemy, UnitType.SwordMan),
                Post(Ally, UnitType.Archer),
            }
        )
            victim.TakeDamage(ConfigConstants.DamageKO, AttackType.KO, DamageType.Direct, Ally.Castle);

        Assert.Equal(1, quest.Count);
    }

    [Fact]
    public void Only_the_players_own_books_count()
    {
        var book = BaseData.Instance.MagicBookData.Magicbooks[0];
        var quest = QuestTests.Start(UseMagicBook, target: 5);

        // Raises the events directly, so the sides differ while the book is the same.
        BattleEventManager.InvokeOnUseMagicBook(TeamType.Ally, book);
        BattleEventManager.InvokeOnUseMagicBook(TeamType.Enemy, book);

        Assert.Equal(1, quest.Count);
    }
}
