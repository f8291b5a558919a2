/*
 * Drives the upgrade screen by scripted taps on a filled save, and checks both what the screen
 * offers and what the save holds afterwards. Each test begins with OpenTrees, which fills the save
 * before it goes to the screen.
 */
namespace Bannerkeep.Desktop.Tests.Screens;

public sealed class UpgradeTreeTests : PlayTest
{
    [Fact]
    public void A_branch_is_climbed_in_order_for_as_long_as_its_own_stars_last()
    {
        OpenTrees();
        Play("tap tabChallenge\nsee 2/2\ntap node11\nsee Take Good Boots first");
        Assert.Null(Controls.Find(Game.World, "upgradeButton"));

        // Buying node10 takes one of the two challenge stars, so node11 is now open in order but
        // still lacks one star.
        Play("tap node10");
        DoubleTap("upgradeButton");
        Play("see 1/2\ntap node11\nsee Stars still needed: 1");
        Assert.Null(Controls.Find(Game.World, "upgradeButton"));
        Assert.Null(Controls.Find(Game.World, "resetButton"));
        // The unlock and the one star left have to outlast a restart.
        Play("restart");

        Assert.Equal(10, Assert.Single(Save.UpgradeUserData.GetUpgradeUnlocked(StarType.Challenge)).Id);
        Assert.Equal(1, Save.UpgradeUserData.GetStarUpgradeRemain(StarType.Challenge));
    }

    [Fact]
    public void An_upgrade_works_at_once()
    {
        OpenTrees();
        var before = AttackSpeed();
        Play("tap node15\ntap upgradeButton");

        Assert.NotEqual(before, AttackSpeed());

        static float AttackSpeed() =>
            new CalculateUnitData(UnitType.Archer, TeamType.Ally).CalculateStats().GetStatValue(StatType.AttackSpeed);
    }

    void OpenTrees()
    {
        LivedInSave.Fill();
        GoHome();
        Play("tap buttonUpgrade\nuntil UpgradeScene");
    }
}
