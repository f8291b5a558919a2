namespace Bannerkeep.Game.UI.Popups;

/// <summary>The candidates to pick from, how many are wanted, and who hears the picks.</summary>
public sealed record SelectItemPopupData<T>(
    List<T>? Items,
    List<T>? ItemsSelected,
    int NumberSelect,
    bool RequireDiferent,
    Action<List<T>>? Callback
);

/// <summary>Lets the player pick from a short list. It reports the picks when it has gone, if there are any.</summary>
public sealed partial class SelectItemPopupScene : KqController
{
    readonly List<UISelectItem> uiItems;
    readonly UIBaseButton buttonOK;
    SelectItemPopupData<BaseItem>? data;

    public override void OnSet(object? data)
    {
        this.data = data as SelectItemPopupData<BaseItem>;
        LoadData();
    }

    public void HandleOnClickItem(BaseItem item)
    {
        if (uiItems.Find(cell => ReferenceEquals(cell.Data, item)) is not { } tapped)
            return;

        if (tapped.IsSelected)
        {
            tapped.Deselect();
            return;
        }

        tapped.Select();
        if (data?.NumberSelect == 1)
            OnKeyBack();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        List<BaseItem> picked =
        [
            .. uiItems.Where(cell => cell.IsSelected).Select(cell => cell.Data).OfType<BaseItem>(),
        ];
        if (picked.Count > 0 && !Active)
            data?.Callback?.Invoke(picked);
    }

    void LoadData()
    {
        buttonOK.Active = data?.NumberSelect > 1;
        foreach (var (index, cell) in uiItems.Index())
        {
            var item = data?.Items?.ElementAtOrDefault(index);
            cell.SetData(item, HandleOnClickItem);
            if (data?.ItemsSelected?.Exists(selected => ReferenceEquals(selected, item)) ?? false)
                cell.Select();
            else
                cell.Deselect();
        }
    }
}
