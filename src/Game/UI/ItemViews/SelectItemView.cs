/*
 * Switches between a question mark, for an item whose type is still a choice, and a nested slot
 * that shows a concrete item through the view of its own kind.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A reward that the player has yet to choose, or the one they chose.</summary>
public sealed class SelectItemView : IItemView
{
    readonly Widget packArt = Layers(
            Picture(PathConstants.FrameBg(ItemType.SelectSkin, 0)).Filling(),
            Glyph("question", 56).At(Anchor.Center)
        )
        .Filling();
    readonly IItemView _itemSelected = new();

    public SelectItemView() => this.With(packArt, _itemSelected.Filling());

    public override ItemViewType ItemViewType => ItemViewType.Select;

    protected override void Draw(BaseItem item)
    {
        // Exactly one of the two is active. The nested slot is filled only when it shows, and
        // otherwise keeps its former item.
        _itemSelected.Active = !item.ItemType.IsSelect();
        packArt.Active = !_itemSelected.Active;
        if (_itemSelected.Active)
            _itemSelected.SetData(item);
    }
}
