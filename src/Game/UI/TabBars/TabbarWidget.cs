namespace Bannerkeep.Game.UI.TabBars;

/// <summary>The tabs that are in it, of which one is selected. Each tab's index is its position.</summary>
public sealed class TabbarWidget : Widget
{
    static readonly Color Dimmed = new(0.82f, 0.84f, 0.92f);

    readonly List<TabbarTabWidget> tabs;
    bool isSelectInit;

    public TabbarWidget(params ReadOnlySpan<Widget> children)
        : base(children)
    {
        tabs = FindAll<TabbarTabWidget>(includeInactive: true);
        foreach (var (index, tab) in tabs.Index())
        {
            (tab.Index, tab.OnClick) = (index, Select);
            tab.ContentContainer?.Index = index;
        }
    }

    public int ActiveIndex { get; private set; }
    public int InitialIndex { get; set; }
    public List<int> ListIndexTabHide { get; } = [];
    public TabColors Colors { get; set; } = new(Color.White, Dimmed, Color.White, Dimmed);

    /// <summary>Hears the new index when <see cref="OnTabClicked"/> changes it.</summary>
    public Action<int>? OnClick { get; set; }

    /// <summary>Pages that reload when <see cref="OnTabClicked"/> changes the index.</summary>
    public List<TabbarContentWidget> OnTabClickedListeners { get; } = [];

    /// <summary>Shows a tab's page and loads it, also when it is showing already.</summary>
    public void Select(int selindex)
    {
        if (Mark(selindex) is not { } selected)
            return;

        ActiveIndex = selindex;
        selected.OnTabbarChanged(selindex);
    }

    /// <summary>Selects the initial tab the first time only, so that a screen opened again keeps the player's tab.</summary>
    public bool InitSelect()
    {
        if (isSelectInit)
            return false;

        isSelectInit = true;
        Select(InitialIndex);
        return true;
    }

    public void OnTabClicked(TabbarTabWidget tab)
    {
        var before = ActiveIndex;
        Select(tab.Index);
        if (ActiveIndex == before)
            return;

        OnTabClickedListeners.ForEach(page => page.LoadData());
        OnClick?.Invoke(ActiveIndex);
    }

    protected override void OnCreate() => Mark(ActiveIndex = InitialIndex);

    TabbarTabWidget? Mark(int index)
    {
        foreach (var tab in tabs.Where(tab => ListIndexTabHide.Contains(tab.Index)))
            tab.Active = false;

        var selected = ListIndexTabHide.Contains(index) ? null : tabs.ElementAtOrDefault(index);

        // The selected tab goes last, since several tabs may share one page.
        foreach (var tab in tabs.Where(tab => tab != selected))
            tab.SetTabActive(false, Colors);
        selected?.SetTabActive(true, Colors);
        return selected;
    }
}
