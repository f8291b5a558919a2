namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>The kinds of view that draw an item.</summary>
public enum ItemViewType
{
    None = -1,
    Basic = 0,
    Skin = 1,
    Unit = 2,
    Skill = 3,
    Upgrade = 4,
    Rune = 5,
    Select = 7,
    TournamentSkin = 8,
}

/// <summary>A slot that shows any item through a view of the item's kind, and the base of those views.</summary>
public class IItemView : Widget
{
    public const float DefaultSize = 96;

    readonly UIBaseButton? button;
    IItemView? itemView;

    /// <param name="button">Makes the slot tappable.</param>
    /// <param name="look">Used in place of the pool's view, as long as the items are of its kind.</param>
    public IItemView(UIBaseButton? button = null, IItemView? look = null)
    {
        this.button = button is null ? null : AddChild(button.Filling());
        itemView = look is null ? null : Holder.AddChild(look);
    }

    public bool CanShowPopupItemInfo { get; set; } = true;
    public object? Data { get; private set; }
    public virtual ItemViewType ItemViewType => ItemViewType.None;

    /// <summary>Whether this is a slot, and not one of the views.</summary>
    public bool CanShowItemView => ItemViewType == ItemViewType.None;

    Widget Holder => button ?? (Widget)this;

    public static ItemViewType GetItemViewType(object? data)
    {
        if (data is not BaseItem item)
        {
            Log.Error($"[ItemView] Not implement: {data}");
            return ItemViewType.Basic;
        }

        return item.ItemType switch
        {
            ItemType.Skin => ItemViewType.Skin,
            ItemType.Unit => ItemViewType.Unit,
            ItemType.Skill => ItemViewType.Skill,
            ItemType.Rune => ItemViewType.Rune,
            ItemType.SelectRune or ItemType.SelectSkin => ItemViewType.Select,
            ItemType.UpgradeNormal or ItemType.UpgradeNightmare or ItemType.UpgradeChallenge => ItemViewType.Upgrade,
            _ => ItemViewType.Basic,
        };
    }

    public static IItemView GetItemView(ItemViewType type) =>
        ItemViewPool.Instance.Spawn(NameConstants.ItemView((int)type));

    /// <param name="callback">Hears a tap. Without one, a tap tells the player what the item is.</param>
    public void SetData<T>(T data, Action<T>? callback = null)
    {
        Data = data;
        var view = CanShowItemView ? ViewFor(GetItemViewType(data)) : this;
        if (data is BaseItem item)
            view.Draw(item);

        button?.SetButtonData(
            true,
            () =>
            {
                callback?.Invoke(data);
                view.OnClickButton(data as BaseItem, canShowInfo: CanShowPopupItemInfo && callback is null);
            }
        );
    }

    public T? GetData<T>() => Data is null ? default : (T)Data;

    public void ClearData() => Data = null;

    public void SetActive(bool isActive) => Active = isActive;

    /// <summary>False colours the amount as one that the player cannot pay.</summary>
    public virtual void SetColorState(bool isActive) => itemView?.SetColorState(isActive);

    protected virtual void Draw(BaseItem item) { }

    protected virtual void OnClickButton(BaseItem? item, bool canShowInfo)
    {
        if (canShowInfo && item is not null && !item.ItemType.IsSelect())
            SceneUtils.PopupClickItemInfo(item);
    }

    protected static Sprite? Load(string path) => World.Current.Assets.Sprite(path);

    IItemView ViewFor(ItemViewType type)
    {
        if (itemView?.ItemViewType == type)
            return itemView;

        itemView?.Destroy();
        itemView = Holder.AddChild(GetItemView(type).Filling());

        // Whatever a layout has put on the slot stays in front.
        itemView.SiblingIndex = 0;
        return itemView;
    }
}
