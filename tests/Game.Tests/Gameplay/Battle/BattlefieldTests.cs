/*
 * Starts new games under different seeds until each battlefield has turned up in a tutorial
 * battle.
 */
namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class BattlefieldTests
{
    [Fact]
    public void A_new_players_first_battle_may_be_fought_on_any_battlefield()
    {
        var fields = new HashSet<string>();
        // Stops as soon as all fields are seen; if 12 seeds do not reach them all, the final
        // comparison fails.
        for (var seed = 1; seed <= 12 && fields.Count < Places.Battlefields.Count; seed++)
        {
            using var game = new TestGame(seed);
            GameBoot.Start(game.World);
            game.AdvanceUntil(() => BattleController.InstanceOrNull is { IsInited: true }, withinSeconds: 60);

            Assert.True(TutorialController.IsUnderWay);
            fields.Add(Assert.Single(BattleController.Instance.Node.Children.OfType<Place>()).Name);
        }

        Assert.Equal(Places.Battlefields.Order(), fields.Order());
    }
}
