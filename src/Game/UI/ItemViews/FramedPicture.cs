namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A picture in a frame whose colour tells its rarity. It keeps its proportions at any size.</summary>
public sealed class FramedPicture : Widget
{
    /// <summary>For a portrait or a tile, which fills the frame up to its rim.</summary>
    public const float Snug = 0.09f;

    /// <summary>For an icon, which wants air around it.</summary>
    public const float Loose = 0.15f;

    const float CornerShare = 0.11f;

    readonly float marginShare;

    public FramedPicture(float marginShare)
    {
        this.marginShare = marginShare;
        this.Filling().With(Frame.Filling(), Icon.Filling());
    }

    public Image Frame { get; } = new();
    public Image Icon { get; } = new();

    public void Show(string iconPath, ItemType type, long id) =>
        (Icon.Sprite, Frame.Sprite) = (
            World.Assets.Sprite(iconPath),
            World.Assets.Sprite(PathConstants.FrameBg(type, id))
        );

    protected override void ArrangeContent(Rect content)
    {
        Frame.Arrange(content);
        Icon.Radius = marginShare == Snug ? content.Width * CornerShare : 0;
        Icon.Arrange(content.Grown(-content.Size * marginShare));
    }
}
