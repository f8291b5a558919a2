/*
 * Checks the order in which the screen stack talks to its screens, and that no sequence of
 * requests jams it. Probe screens write each call they get into story; Do clears it, makes one
 * request, settles the game and returns what was written. The constructor leaves screen A as the
 * base that the scripted tests start from. The random test plays Moves in games of its own and
 * then closes everything again.
 */
using CsCheck;

namespace Bannerkeep.Game.Tests.UI;

public sealed class ScreenStackTests : ScreenTest
{
    /// <summary>
    /// "Missing" is never registered, so asking for it must leave the stack working. Static
    /// initializers run in the order they are written, so these two arrays have to stay above
    /// Moves.
    /// </summary>
    static readonly string[] Stacked = ["X", "Y", "Z", "Missing"];
    static readonly string[] Popups = ["P", "Q", "R", "Missing"];

    /// <summary>All that a player or a screen can ask of the stack, at any moment.</summary>
    static readonly (string Name, Action<TestGame> Act)[] Moves =
    [
        .. Stacked.Select(name => Move($"add {name}", _ => Screens.AddScreen(name))),
        .. Popups.Select(name => Move($"pop {name}", _ => Screens.PopUp(name))),
        Move("screen A", _ => Screens.Screen("A")),
        Move("screen Missing", _ => Screens.Screen("Missing")),
        Move("home", _ => Screens.GoHome()),
        Move("reset", _ => Screens.Reset()),
        Move("unwind", _ => Screens.BackToScreen()),
        Move("sweep", _ => Screens.DestroyInactiveScenes()),
        Move("close", _ => Screens.Close()),
        Move("close now", _ => Screens.Close(immediate: true)),
        Move("back", game => game.Press(Key.Escape)),
        Move("notice", _ => SceneUtils.ShowNotifyPopup("Hear ye")),
        Move("load", _ => Screens.ShowLoading(showBg: true, timeOut: 1)),
        Move("loaded", _ => Screens.HideLoading()),
        Move("pause", _ => GameSetup.IsPause = !GameSetup.IsPause),
    ];

    readonly List<string> story = [];

    public ScreenStackTests()
    {
        // The probes must be registered before the first request for A.
        Probe.Register(Game.World, story);
        Do(() => Screens.Screen("A"));
    }

    [Fact]
    public void A_popup_covers_the_screen_and_is_reused_with_its_new_data()
    {
        Assert.Equal("P set 1, P focus, P show, A blur", Do(() => Screens.PopUp("P", 1)));
        Assert.True(Screens.IsShieldActive(0));

        Assert.Equal("P blur, P hide, A focus, closed", Do(() => Screens.Close(callback: () => story.Add("closed"))));
        Assert.False(Screens.IsShieldOn);

        // The popup is set again without having been destroyed, so closing only hid it.
        Assert.Equal("P set 2, P focus, P show, A blur", Do(() => Screens.PopUp("P", 2)));
    }

    [Fact]
    public void An_added_screen_replaces_the_one_below_until_it_closes()
    {
        // An added screen is told after the one below has lost focus, the reverse of a popup's
        // order.
        Assert.Equal("A blur, X set, X focus, X show", Do(() => Screens.AddScreen("X")));
        Assert.False(Screens.IsSceneActive("A"));
        Assert.Equal("", Do(() => Screens.AddScreen("A")));

        Assert.Equal("X blur, X hide, A focus", Do(() => Screens.Close()));
        // The last screen stays open, but the callback still runs.
        Assert.Equal("closed", Do(() => Screens.Close(callback: () => story.Add("closed"))));
    }

    [Fact]
    public void A_stack_comes_back_as_it_was_left_but_a_reset_builds_it_anew()
    {
        Do(() => Screens.AddScreen("X"));
        Do(Screens.GoHome);

        // A's stack returns with X on top, and no "set" is written, so the new data reaches
        // neither screen.
        Assert.Equal("HomeScene blur, HomeScene hide, X focus, X show", Do(() => Screens.Screen("A", "dropped")));
        Assert.Equal("X destroy, A destroy, A set 7, A focus, A show", Do(() => Screens.Reset(7)));
    }

    [Fact]
    public void A_popup_asked_for_twice_opens_again_after_it_has_closed()
    {
        Do(() => Screens.PopUp("P", 1));
        // The second request waits in silence until the first popup closes, and then opens it with
        // its own data, 2.
        Assert.Equal("", Do(() => Screens.PopUp("P", 2)));

        Assert.EndsWith("P set 2, P focus, P show, A blur", Do(() => Screens.Close()));

        // The first one's shield was still on its way out.
        Game.Advance(1);
        Assert.True(Screens.IsShieldActive(0));
    }

    [Fact]
    public void A_screen_that_throws_does_not_jam_the_stack()
    {
        // One fault comes from the factory of "Broken", the other from P, whose OnSet calls the
        // function it gets as data.
        ExpectedFaults = 2;
        Game.World.Scenes.Register("Broken", () => throw new InvalidOperationException());

        Do(() => Screens.PopUp("Broken"));
        Do(() => Screens.PopUp("P", (Func<object>)(() => throw new InvalidOperationException())));
        Do(() => Screens.Close());

        Assert.Equal(("A", 1), (Top, Screens.SceneActiveCount));
    }

    [Fact]
    public void An_earlier_load_does_not_take_down_the_next_ones_overlay()
    {
        var timeOuts = 0;
        // The callbacks add 1 and 10, so a total of 10 shows that only the second overlay timed
        // out.
        Screens.ShowLoading(showBg: true, timeOut: 1, callBack: () => timeOuts++);
        Screens.HideLoading();
        Screens.ShowLoading(showBg: true, timeOut: 5, callBack: () => timeOuts += 10);

        // The first overlay's 1 s is long over here, while the second still has a second to go.
        Game.Advance(4);
        Assert.NotNull(Game.World.Screen.HitTest(Vector2.One)?.FindAbove<LoadingScene>());

        Game.Advance(2);
        Assert.Equal((false, 10), (Screens.IsLoading, timeOuts));
    }

    [Fact]
    public void An_overlay_without_its_picture_still_shows_its_bar_at_nought_until_it_completes()
    {
        Screens.ShowLoading(showBg: false, showBar: true, timeOut: 30);
        var overlay = Screens.Node.Require<LoadingScene>();
        overlay.NameAfterFields();
        var bar = overlay.FindAll<Widget>().Single(widget => widget.Name == "bar");

        // Time alone must not move the bar: it is still at 0% after 5 s.
        Game.Advance(5);
        Assert.True(bar.IsActiveInTree);
        Assert.Equal("0%", bar.Require<Label>().Text);

        Screens.HideLoading();
        Assert.False(bar.Active);
    }

    /// <summary>
    /// Each run makes 1 to 30 moves with 0, 1, 4, 9 or 16 steps after each, so requests often
    /// arrive in the middle of a transition. Runs go one at a time because the moves act through
    /// static members such as Screens and GameSetup.
    /// </summary>
    [Fact]
    public void Any_sequence_of_requests_ends_with_a_top_scene_that_takes_input() =>
        Gen.Select(Gen.Int[0, Moves.Length - 1], Gen.Int[0, 4].Select(pace => pace * pace))
            .Array[1, 30]
            .Sample(
                PlayOut,
                iter: 300,
                threads: 1,
                print: moves => string.Join(", ", moves.Select(move => $"{Moves[move.Item1].Name} +{move.Item2}"))
            );

    static (string, Action<TestGame>) Move(string name, Action<TestGame> act) => (name, act);

    static void PlayOut((int Move, int Steps)[] moves)
    {
        using var game = new TestGame();
        game.OpenScreens();
        Probe.Register(game.World, []);
        Screens.Screen("A");
        foreach (var (move, steps) in moves)
        {
            Moves[move].Act(game);
            // With 0 steps the next move comes before the game has moved on at all.
            game.Advance(steps * Time.RealDelta);
        }
        // An odd number of pause moves leaves the game paused, so this is undone before closing.
        GameSetup.IsPause = false;

        // Back out of all that is open, or still waits to open.
        for (AssertTopTakesInput(game); Screens.SceneActiveCount > 1; AssertTopTakesInput(game))
            Screens.Close();

        Assert.False(Screens.IsShieldOn);
        // Apart from the top scene, nothing may stay active under the root.
        Assert.Equal([Screens.Top], Screens.SceneRoot.Children.Where(scene => scene.Active));
        Assert.Equal(0, game.World.FaultCount);
    }

    static void AssertTopTakesInput(TestGame game)
    {
        var top = game.Settle().Top;
        // The centre of the screen must belong to the top scene's canvas; a leftover shield or
        // overlay in front would be hit instead.
        Assert.Same(top, game.World.Screen.HitTest(game.World.Screen.Size / 2)?.FindAbove<Canvas>());
    }

    /// <summary>What the screens were told because of a request.</summary>
    string Do(Action request)
    {
        // The probes hold this very list, so it is cleared and not replaced.
        story.Clear();
        request();
        Game.Settle();
        return string.Join(", ", story);
    }
}
