namespace Bannerkeep.Game.Data.Items;

/// <summary>An item that is authored rather than saved, so it never misses an owner.</summary>
public abstract class ConfigItem : BaseItem
{
    protected ConfigItem(ItemType type = ItemType.Gold)
        : base(0, 0, type) => CanShowLog = false;
}
