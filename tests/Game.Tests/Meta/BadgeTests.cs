/*
 * Checks the numbers on the menu badges by changing the save or the clock and then asking
 * BadgeController for a fresh count. SyncClock comes first in both tests, before time passes or
 * offers are counted.
 */
using Bannerkeep.Game.Tests.Data;

namespace Bannerkeep.Game.Tests.Meta;

public sealed class BadgeTests : SaveTest
{
    [Fact]
    public void The_shop_counts_its_free_offers_until_they_are_taken()
    {
        SyncClock();
        Assert.Equal(2, Number(BadgeType.Shop));

        var gems = BaseData.Instance.ShopData.Gems.First(offer => offer.CanFree);
        DataUtils.AddSpentData(gems.FreeItem, Source);

        Assert.Equal(
            (1, 0, 1),
            (Number(BadgeType.Shop), Number(BadgeType.ShopGemFree), Number(BadgeType.ShopGoldFree))
        );
    }

    [Theory]
    [InlineData(BadgeType.IdleReward)]
    [InlineData(BadgeType.Upgrade)]
    public void A_locked_feature_has_no_dot(BadgeType feature)
    {
        SyncClock();
        Grant(ItemType.NormalStar, 3, id: 0);
        Purse.RefreshData();
        // The long wait makes a reward due, so the zero comes from the lock and not from an empty
        // timer. The same stars on map 4 then open the feature.
        PassHours(100);
        Assert.Equal(0, Number(feature));

        Grant(ItemType.NormalStar, 3, id: 4);
        Purse.RefreshData();
        PassHours(100);
        Assert.Equal(1, Number(feature));
    }

    static int Number(BadgeType type)
    {
        // Listening starts before the update, and exactly one event must answer it.
        var heard = Listen(EventID.UpdateBadge);
        BadgeController.UpdateBadge(type);
        return Assert.IsType<BadgeData>(Assert.Single(heard)).Number;
    }
}
