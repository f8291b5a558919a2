using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A node of an upgrade tree, with the stars that it costs.</summary>
public sealed class UpgradeItemView : IItemView
{
    static readonly Color OutOfReach = new(0.5f, 0.5f, 0.5f);

    readonly Image icon = new();
    readonly Image iconStar = Icon(20);
    readonly Label textStar = Small();
    readonly Widget price;

    public UpgradeItemView()
    {
        price = Row(iconStar, textStar).Gapped(1).Skinned(Skins.Groove).Padded(4, 0, 8, 0).Tall(26);
        this.With(icon.Filling(), price.Pinned(Anchor.BottomRight, -36, -4));
    }

    public override ItemViewType ItemViewType => ItemViewType.Upgrade;

    /// <summary>A node that is out of reach is only carved in stone, as a locked hero is.</summary>
    public void SetLook(bool isInReach, bool showsPrice) =>
        (icon.Tint, icon.Gray, price.Active) = (isInReach ? Color.White : OutOfReach, !isInReach, showsPrice);

    protected override void Draw(BaseItem item)
    {
        if ((item as UpgradeItem)?.GetLocalData() is not { } node)
            return;

        icon.Sprite = Load(PathConstants.UpgradeIcon((int)node.StarType, node.UpgradeId));
        iconStar.Sprite = Load(PathConstants.Icon(node.StarType.GetItemType(), 0));
        textStar.Text = $"{node.Star}";
    }

    protected override void OnClickButton(BaseItem? item, bool canShowInfo) { }
}
