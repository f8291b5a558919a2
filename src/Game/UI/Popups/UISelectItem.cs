/*
 * Defines a pickable cell and its one implementation, a card with a picture, a name and a
 * selection mark. SetData gives the cell its item, and Select and Deselect only switch the mark,
 * so the owner decides what a tap means.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Popups;

/// <summary>Something in a list that can be picked.</summary>
public interface ISelectItem<T>
{
    bool IsSelected { get; }
    T? Data { get; }

    void Select();

    void Deselect();
}

/// <summary>One candidate of a pick list, with its name. It is hidden while it has none.</summary>
public sealed class UISelectItem : UIBaseButton, ISelectItem<BaseItem>
{
    readonly IItemView itemView;
    readonly Label textName;
    readonly Widget selectedGo;

    public UISelectItem() =>
        this.With(
                Column(itemView = ItemPicture(100), textName = Small().Wrapping().Tall(42)).Gapped(2),
                selectedGo = Selection()
            )
            .Skinned(Skins.Card)
            .Padded(8, 12, 8, 8)
            .Wide(144);

    public BaseItem? Data { get; private set; }
    /// <summary>
    /// The mark alone is not enough: an empty cell may still have it on, and must not count as a
    /// pick.
    /// </summary>
    public bool IsSelected => Data is not null && selectedGo.Active;

    /// <summary>
    /// The mark is left as it was, so the caller must follow with Select or Deselect, as LoadData
    /// does.
    /// </summary>
    public void SetData(BaseItem? data, Action<BaseItem> onClick)
    {
        (Data, Active) = (data, data is not null);
        // An empty cell keeps its old picture, name and handler, but it is inactive.
        if (data is null)
            return;

        itemView.SetData(data);
        this.Does(() => onClick(data));
        textName.Text = GameLocalize.GetItemName(data);
    }

    public void Select() => selectedGo.Active = true;

    public void Deselect() => selectedGo.Active = false;
}
