/*
 * Buys an offer whose price is watching an ad, and checks that its rewards are granted first,
 * shown next and handed to the callback last.
 */
namespace Bannerkeep.Game.Tests.UI;

public sealed class OfferForAdsTests : ScreenTest
{
    [Fact]
    public void An_offer_paid_with_an_intermission_grants_and_shows_its_rewards_as_listed()
    {
        GameAds.Init(GameSetup.AdsType);
        // The skin is owned beforehand, yet it must still be listed as a skin and not be turned
        // into skin points.
        Save.UnitUserData.UnlockSkin(UnitNameType.Archer_1);
        var (gems, skinPoints) = (Purse.Gem, Purse.SkinPoint);
        List<BaseItem> rewards = [new(0, 5, ItemType.Gem), new((long)UnitNameType.Archer_1, 1, ItemType.Skin)];
        List<BaseItem>? received = null;
        SceneUtils.ShowBuyPopup(
            "",
            "test",
            callback: items => received = items,
            rewards: rewards,
            spends: [new(0, 1, ItemType.WatchAds)]
        );

        Game.Tap("buttonPay");
        // Half a second more than the intermission lasts, so that it has ended.
        Game.Advance(IntermissionCard.Seconds + 0.5f);

        Assert.Equal(SceneNameConstants.RewardPopupScene, Top);
        Assert.Equal((gems + 5, skinPoints), (Purse.Gem, Purse.SkinPoint));
        // The callback has to wait until the reward popup is closed.
        Assert.Null(received);

        Game.Tap("buttonOk");

        Assert.Equal(SceneNameConstants.FirstScene, Top);
        Assert.Equal(Listed(rewards), Listed(received ?? []));

        static List<(ItemType, long, long)> Listed(List<BaseItem> items) =>
            [.. items.Select(item => (item.ItemType, item.Id, item.Quantity))];
    }
}
