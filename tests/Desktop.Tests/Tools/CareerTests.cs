using Bannerkeep.Desktop.Tests.Screens;
using Bannerkeep.Tools.Careers;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Desktop.Tests.Tools;

public sealed class CareerTests : PlayTest
{
    const int FirstChapter = 6;

    [Fact]
    public void A_new_player_beats_the_first_boss_on_what_the_game_pays()
    {
        var career = new Career(Game);

        career.Play(FirstChapter);

        Assert.True(career.IsTutorialDone);
        Assert.Equal(FirstChapter, career.StagesWon);
        Assert.Equal(0, Save.AnalyticsUserData.NumberWatchAds);
        var army = career.Battles[^1].Loadout;
        Assert.NotEmpty(army.Upgrades);
        Assert.Contains(army.Heroes, hero => hero is { Level: > 1, Runes.Count: > 0 });
    }

    [Theory]
    [InlineData(Habits.Newcomer, false)]
    [InlineData(Habits.NewcomerSpendingStars, true)]
    public void A_newcomer_levels_heroes_with_gold_and_buys_upgrades_only_if_it_spends_stars(
        Habits habits,
        bool spendsStars
    )
    {
        // Upgrades open with the fourth stage, so only a camp visit after it shows whether stars are spent. Fighting as a
        // new player does, a newcomer may meet its wall on the fifth.
        const int stages = 5;
        var career = new Career(Game, habits: habits);

        career.Play(stages);

        Assert.InRange(career.StagesWon, stages - 1, stages);
        Assert.Equal(spendsStars, Loadout.OfSave().Upgrades.Count > 0);
        Assert.Contains(Loadout.OfSave().Heroes, hero => hero.Level > 1);
    }

    // The survey's battles say nothing about a career unless they are fought with all that it had.
    [Fact]
    public void A_loadout_reaches_the_save_whole()
    {
        new BattlePlan(GameMode.Campaign, Stage: 0, Loadout: Loadout.Maximum).PrepareSave();

        var (given, held) = (Loadout.Maximum, Loadout.OfSave());

        Assert.Equal(given.Heroes.Select(Describe), held.Heroes.Select(Describe));
        Assert.All(held.Heroes, hero => Assert.True(hero.Awakening > 0));
        Assert.Equal(given.Upgrades, held.Upgrades);
        Assert.Equal(given.Books, held.Books);

        static string Describe(Loadout.Hero hero) => $"{hero.Look} {hero.Level} {string.Join(' ', hero.Runes)}";
    }
}
