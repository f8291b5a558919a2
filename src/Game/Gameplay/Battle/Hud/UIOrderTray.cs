using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Hud;

/// <summary>A side's order cards, on a tray that is only there while it holds any.</summary>
public sealed class UIOrderTray : Widget
{
    public UIOrderTray(bool showsKeys)
    {
        Items = [.. ConfigConstants.UnitDefaults.Select(type => new UIOrderItem(type, showsKeys).Hidden())];
        var tray = Layers()
            .Skinned(Skins.Raised(Palette.Navy, radius: 18))
            .Pinned(Anchor.Fill)
            .Inset(0, 44, 0, -24)
            .Blocking();
        this.With(tray, Row().Gapped(11).With(Items).Inset(14, 0, 14, 14));
    }

    /// <summary>One card for each kind of <see cref="ConfigConstants.UnitDefaults"/>, in that order.</summary>
    public IReadOnlyList<UIOrderItem> Items { get; }

    public void Refresh() => Active = Items.Any(item => item.Active);
}
