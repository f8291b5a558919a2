namespace Bannerkeep.Game.UI.TabBars;

/// <summary>What the pictures and texts of a tab are multiplied by.</summary>
public sealed record TabColors(Color Active, Color Inactive, Color TextActive, Color TextInactive);

/// <summary>One tab of a <see cref="TabbarWidget"/>, with the page that it shows.</summary>
public class TabbarTabWidget : UIBaseButton
{
    public TabbarTabWidget(params ReadOnlySpan<Widget> children)
        : base(children) => SoundType = SoundType.Tab;

    public int Index { get; set; }
    public TabbarContentWidget? ContentContainer { get; set; }
    public Action<int>? OnClick { get; set; }

    /// <summary>Shown only while the tab is selected.</summary>
    public Widget? SelectedGo { get; init; }

    public override void OnClickBtn()
    {
        base.OnClickBtn();
        OnClick?.Invoke(Index);
    }

    public virtual void SetTabActive(bool value, TabColors colors)
    {
        SelectedGo?.Active = value;
        foreach (var image in FindAll<Image>())
            image.Tint = value ? colors.Active : colors.Inactive;
        foreach (var text in FindAll<Label>())
            text.Tint = value ? colors.TextActive : colors.TextInactive;
        ContentContainer?.Active = value;
    }

    public void OnTabbarChanged(int index) => ContentContainer?.OnTabbarChanged(index);
}

/// <summary>A tab with one face for when it is selected and another for when it is not.</summary>
public sealed class TabbarCoverTabWidget : TabbarTabWidget
{
    readonly Widget activeGo;
    readonly Widget inActiveGo;

    public TabbarCoverTabWidget(Widget activeGo, Widget inActiveGo, Widget content)
        : base(activeGo, inActiveGo, content) => (this.activeGo, this.inActiveGo) = (activeGo, inActiveGo);

    public override void SetTabActive(bool value, TabColors colors)
    {
        base.SetTabActive(value, colors);
        (activeGo.Active, inActiveGo.Active) = (value, !value);
    }
}

/// <summary>A tab that an arrow points at while it is selected.</summary>
public sealed class HomeTabbarTabWidget(params ReadOnlySpan<Widget> children) : TabbarTabWidget(children)
{
    public Widget? ArrowGo { get; init; }

    public override void SetTabActive(bool value, TabColors colors)
    {
        base.SetTabActive(value, colors);
        ArrowGo?.Active = value;
    }
}
