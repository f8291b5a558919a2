/*
 * Draws a rune's framed icon with its stars along the bottom edge. The star is found first,
 * because the icon's path depends on it.
 */
namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A rune and its stars.</summary>
public sealed class RuneItemView : IItemView
{
    readonly FramedPicture picture = new(FramedPicture.Loose);
    readonly UIStars stars = new();

    public RuneItemView() => this.With(picture, stars.At(Anchor.Bottom, 0, 2));

    public override ItemViewType ItemViewType => ItemViewType.Rune;

    protected override void Draw(BaseItem item)
    {
        // An item that carries no star itself is looked up by its id; if that finds nothing, 0 is
        // used, which shows one star.
        var star = item switch
        {
            RuneItem rune => rune.Star,
            RuneItemData definition => definition.Star,
            _ => BaseData.Instance.RuneData.GetData(item.Id)?.Star ?? 0,
        };
        picture.Show(PathConstants.Icon(ItemType.Rune, item.Id, star), ItemType.Rune, item.Id);

        // A rune's star counts from 0.
        stars.SetData(star + 1);
    }
}
