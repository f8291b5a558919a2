namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A reward that the player has yet to choose, or the one they chose.</summary>
public sealed class SelectItemView : IItemView
{
    readonly FramedPicture picture = new(FramedPicture.Loose);
    readonly IItemView _itemSelected = new();

    public SelectItemView() => this.With(picture, _itemSelected.Filling());

    public override ItemViewType ItemViewType => ItemViewType.Select;

    protected override void Draw(BaseItem item)
    {
        _itemSelected.Active = !item.ItemType.IsSelect();
        if (_itemSelected.Active)
            _itemSelected.SetData(item);
        else
            picture.Show(
                PathConstants.ShopPicture(item.ItemType == ItemType.SelectRune ? "select_rune" : "select_skin"),
                item.ItemType,
                item.Id
            );
    }
}
