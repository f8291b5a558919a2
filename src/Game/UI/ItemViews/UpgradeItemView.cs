using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A node of an upgrade tree, with the stars that it costs.</summary>
public sealed class UpgradeItemView : IItemView
{
    static readonly Color OutOfReach = new(0.5f, 0.5f, 0.5f);

    readonly Image icon = new();
    readonly Image iconStar = Icon(24);
    readonly Label textStar = Small();

    public UpgradeItemView() => this.With(icon.Filling(), Row(iconStar, textStar).Gapped(2).At(Anchor.Bottom, 0, -6));

    public override ItemViewType ItemViewType => ItemViewType.Upgrade;

    /// <summary>A node that is bought has no price to show, and one that cannot be bought yet is dim.</summary>
    public void SetUpgraded(bool isUpgraded, bool isReady)
    {
        icon.Tint = isUpgraded || isReady ? Color.White : OutOfReach;
        iconStar.Active = textStar.Active = !isUpgraded;
    }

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
