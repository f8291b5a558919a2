/*
 * Checks what the player sees while the game starts: the loading picture, which may not leave a
 * gap before the first battle, and the version label. The first test boots the game in full and
 * looks at it step by step, while the second opens only the screens.
 */
namespace Bannerkeep.Game.Tests.Core;

public sealed class StartUpTests : GameTest
{
    [Fact]
    public void A_new_player_sees_the_loading_picture_from_the_start_until_the_first_battle_stands()
    {
        GameBoot.Start(Game.World);

        // Well before the title screen presses its own play button.
        Game.AdvanceUntil(() => KqSceneManager.InstanceOrNull is { IsLoading: true }, withinSeconds: 0.25f);

        // Ends when the battle takes input or the tutorial shows. The overlay is checked before
        // each step, so a gap of a single step is caught.
        while (BattleController.InstanceOrNull is not { TakesInput: true } && !TutorialIsShowing())
        {
            Assert.True(Screens.IsLoading, $"The overlay went at {Game.World.Clock.RealNow:0.00} s.");
            // Keeps a start that hangs from looping for ever.
            Assert.True(Game.World.Clock.RealNow < 20, "The first battle never stood.");
            Game.Step();
        }
        // The tutorial can end the loop too, so the battle is asked for separately.
        Assert.NotNull(BattleController.InstanceOrNull);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_version_shows_only_in_a_build_that_logs(bool showLog)
    {
        // Must be set before the screens open, as the label is shown or hidden then.
        GameSetup.Settings.ShowLog = showLog;
        Game.OpenScreens();

        // Inactive nodes are included because the label is hidden in one of the two cases, and its
        // text is checked in both.
        var version = Screens.Node.Parent!.Find<BuildSetup>(includeInactive: true)!.Node;
        Assert.Equal(showLog, version.Active);
        Assert.Equal(GameSetup.VersionText, version.Require<Label>().Text);
    }

    static bool TutorialIsShowing() => TutorialController.InstanceOrNull is { IsShowing: true };
}
