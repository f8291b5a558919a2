/*
 * Checks which parts of the battle interface are visible in each mode and beneath a result screen.
 * The helpers search the battle scene's own controller, not the top screen, so they still work
 * when another scene covers it.
 */
using System.Text.RegularExpressions;

namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class HudTests : BattleTest
{
    // No clock counts up: only a limit is shown, as the time left.
    [Theory]
    [InlineData(GameMode.Campaign, 0, true, false)]
    [InlineData(GameMode.Campaign, 120, true, true)]
    [InlineData(GameMode.Endless, 0, false, false)]
    [InlineData(GameMode.Tournament, 90, false, true)]
    public void The_stars_show_in_the_campaign_and_the_clock_only_under_a_limit(
        GameMode mode,
        int limit,
        bool starShown,
        bool clockShown
    )
    {
        // A limit of 0 stands for no limit, so those rows expect no clock.
        Fight(stage: $"maxTimePlaying: {limit}", mode: mode);
        Game.Advance(2);

        Assert.Equal((starShown, clockShown), (Shown("startsGo"), ShowsAClock()));
    }

    [Fact]
    public void The_interface_stays_in_full_under_the_result()
    {
        Fight();
        Battle.CompleteGame(TeamType.Ally);
        Await<VictoryScene>();

        var hud = Assert.Single(Screens.GetController(SceneNameConstants.BattleScene)!.FindAll<UIBattleController>());
        Assert.Equal((true, 1f), (hud.IsActiveInTree, hud.Opacity));
    }

    /// <summary>
    /// Looks for a visible label made up of exactly two digits, a colon and two digits, such as
    /// 01:58, so the test depends on no widget name.
    /// </summary>
    static bool ShowsAClock() =>
        Screens
            .GetController(SceneNameConstants.BattleScene)!
            .FindAll<Label>()
            .Any(label => label.IsActiveInTree && Regex.IsMatch(label.Text, @"^\d\d:\d\d$"));

    static bool Shown(string name)
    {
        var battle = Screens.GetController(SceneNameConstants.BattleScene);
        battle?.NameAfterFields();
        return battle?.FindNamed(name) is Widget { IsActiveInTree: true };
    }
}
