/*
 * Checks the battle clock around a stage's story popup and the time limit when a battle is left.
 * Each test starts its own stage through Fight, then steps the game or presses keys and watches
 * the screen on top.
 */
using System.Reflection;

namespace Bannerkeep.Game.Tests.Gameplay.Battle;

public sealed class ClockTests : BattleTest
{
    const string Intro = "introTitleKey: stage/title_2, introBodyKey: stage/intro_2";

    // The story comes once the view has reached home, and the battle waits for it to be read.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clock_only_goes_forward_through_the_stages_story(bool isFast)
    {
        Save.SettingUserData.SpeedUpUnlocked = Save.SettingUserData.SpeedUp = isFast;
        Fight(stage: Intro);
        var shown = new List<(int Seconds, bool IsStoryUp)>();
        for (var step = 0; step < 12 * 60; step++)
        {
            // Enter closes the story at step 480 of 720, which leaves 240 steps for the clock to
            // move on.
            if (step == 8 * 60)
                Game.World.Keyboard.Strike(new KeyStroke(Key.Enter));
            Game.Step();
            shown.Add(((int)Battle.TimePlaying, Screens.Top is RequirePopupScene));
        }

        Assert.Contains(shown, moment => moment.IsStoryUp);
        // Equal to its own sorted copy, so the clock never ran backwards.
        Assert.Equal(shown.Select(moment => moment.Seconds).Order(), shown.Select(moment => moment.Seconds));
        // One distinct second while the story is up means that the clock stood still.
        Assert.Single(shown.Where(moment => moment.IsStoryUp).Select(moment => moment.Seconds).Distinct());
        Assert.True(shown[^1].Seconds > shown.Find(moment => moment.IsStoryUp).Seconds);
    }

    [Fact]
    public void The_story_is_a_plain_notice_that_only_closes()
    {
        Fight(stage: Intro);
        var popup = Await<RequirePopupScene>();
        // Must come before buttonClose and exitBtnUI are looked up by name.
        popup.NameAfterFields();
        // Data is not public, hence the reflection; if the property were renamed, the lookup would
        // give null and fail here.
        var data = Assert.IsType<PopupData>(
            typeof(CommonPopup).GetProperty("Data", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(popup)
        );

        Assert.Equal(
            ("", GameLocalize.GetText("stage/intro_2"), "campaign"),
            (data.Title, data.Details, data.AnalyticsSource)
        );
        Assert.Equal((true, false, true), (Shown("buttonClose"), Shown("exitBtnUI"), GameSetup.IsPause));

        Tap("buttonClose");
        Await<BattleScene>();
        Assert.False(GameSetup.IsPause);

        bool Shown(string name) => popup.FindNamed(name) is Widget { IsActiveInTree: true };
    }

    [Fact]
    public void Leaving_a_battle_takes_its_time_limit_away_and_no_side_is_the_whole_field()
    {
        Fight(stage: "maxTimePlaying: 300");
        var heard = new List<(int Seconds, TeamType Team)>();
        // Subscribed once the battle is running, so the list holds only what leaving it announces:
        // a single reset to 0 for both sides.
        BattleEventManager.OnMaxTimePlayChange += (seconds, team) => heard.Add((seconds, team));
        Assert.Null(Battle.GetTeamManager(TeamType.All));

        Press(Key.Escape);
        Await<PauseScene>();
        Press(Key.G);
        Await<RequirePopupScene>();
        Press(Key.Enter);
        Game.AdvanceUntil(() => !GameSetup.IsBattle);

        Assert.Equal([(0, TeamType.All)], heard);
    }
}
