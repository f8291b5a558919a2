/*
 * Checks that the feedback button on the home screen depends on a configured support address. The
 * address is set before the screen opens, and the tap must both open a mail link and mark feedback
 * as given in the save.
 */
namespace Bannerkeep.Game.Tests.Meta;

public sealed class FeedbackTests : UI.ScreenTest
{
    [Fact]
    public void A_build_with_a_support_address_offers_feedback_on_the_camp()
    {
        GameSetup.Settings.EmailSupport = "help@example.org";
        Screens.Screen(SceneNameConstants.HomeScene);
        Game.Advance(1);

        Game.Tap("buttonBetaFeedback");

        Assert.True(Save.SettingUserData.IsFeedbackedBeta);
        Assert.StartsWith("mailto:help@example.org?", Assert.Single(Game.Shell.OpenedLinks));
    }

    [Fact]
    public void A_build_without_one_has_no_feedback_button()
    {
        Screens.Screen(SceneNameConstants.HomeScene);
        Game.Advance(1);

        // Inactive buttons are searched too, since a hidden one would otherwise not be found and
        // Single would throw.
        var button = Game
            .World.Root.FindAll<UIHomeButton>(includeInactive: true)
            .Single(button => button.HomeType == HomeType.BetaFeedback);
        Assert.False(button.IsActiveInTree);
    }
}
