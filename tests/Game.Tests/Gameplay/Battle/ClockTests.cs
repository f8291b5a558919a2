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
            if (step == 8 * 60)
                Game.World.Keyboard.Strike(new KeyStroke(Key.Enter));
            Game.Step();
            shown.Add((Clock(), Screens.Top is StageIntroScene));
        }

        Assert.Contains(shown, moment => moment.IsStoryUp);
        Assert.Equal(shown.Select(moment => moment.Seconds).Order(), shown.Select(moment => moment.Seconds));
        Assert.Single(shown.Where(moment => moment.IsStoryUp).Select(moment => moment.Seconds).Distinct());
        Assert.True(shown[^1].Seconds > shown.Find(moment => moment.IsStoryUp).Seconds);
    }

    static int Clock()
    {
        var battle = Screens.GetController(SceneNameConstants.BattleScene);
        battle?.NameAfterFields();
        var text = (battle?.FindNamed("textClock") as Label)?.Text;
        return text is [var m1, var m2, ':', var s1, var s2]
            ? int.Parse($"{m1}{m2}") * 60 + int.Parse($"{s1}{s2}")
            : -1;
    }
}
