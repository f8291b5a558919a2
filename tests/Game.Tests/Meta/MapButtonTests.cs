/*
 * Checks how a map button turns a stage's star total into visible stars with the sprite of a
 * difficulty.
 */
namespace Bannerkeep.Game.Tests.Meta;

public sealed class MapButtonTests : GameTest
{
    /// <summary>
    /// Three stars fill one difficulty before the next begins: 4 is 3 + 1, so one Nightmare star
    /// shows, and 9 is 3 + 3 + 3, so three Challenge stars do.
    /// </summary>
    [Theory]
    [InlineData(0, 0, DifficultyType.Normal)]
    [InlineData(1, 1, DifficultyType.Normal)]
    [InlineData(3, 3, DifficultyType.Normal)]
    [InlineData(4, 1, DifficultyType.Nightmare)]
    [InlineData(9, 3, DifficultyType.Challenge)]
    public void A_stage_shows_only_the_stars_it_has_won_in_its_hardest_difficulty(
        int totalStars,
        int shown,
        DifficultyType difficulty
    )
    {
        var button = new UIMapButton(_ => { });
        button.SetData(new MapItemData { TotalStar = totalStars }, isBoss: false, isLock: false);

        var stars = button.Require<UIStarsMap>();
        var visible = stars.Active ? stars.FindAll<Image>() : [];
        Assert.Equal(shown, visible.Count);
        Assert.All(visible, star => Assert.Same(HudKit.StarOf(difficulty), star.Sprite));
    }
}
