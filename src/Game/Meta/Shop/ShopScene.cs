namespace Bannerkeep.Game.Meta.Shop;

/// <summary>The shop: gems, gold, magic books and chests. It also opens over a paused battle.</summary>
public sealed partial class ShopScene : KqController
{
    readonly TabbarWidget tabbar;
    readonly ChestCeremony ceremony = new();

    /// <param name="data">The <see cref="ShopTabType"/> to show; without one, the tab that the player left.</param>
    public override void OnSet(object? data) => tabbar.Select(data is ShopTabType tab ? (int)tab : tabbar.ActiveIndex);

    public override void OnKeyBack()
    {
        if (!ceremony.IsPlaying)
            base.OnKeyBack();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BadgeController.UpdateBadge(BadgeType.ShopGemFree);
        BadgeController.UpdateBadge(BadgeType.ShopGoldFree);
        BadgeController.UpdateBadge(BadgeType.ShopChestFree);
    }
}
