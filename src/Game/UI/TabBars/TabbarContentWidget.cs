namespace Bannerkeep.Game.UI.TabBars;

/// <summary>The page of a tab. It is asked to load whenever its tab is selected.</summary>
public abstract class TabbarContentWidget : Widget
{
    protected TabbarContentWidget() => Anchor = Anchor.Fill;

    public int Index { get; set; }

    public abstract void LoadData();

    public void OnTabbarChanged(int index) => LoadData();

    public bool CheckIndex(int index) => index == Index;
}
