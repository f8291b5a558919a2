/*
 * Shows a count by activating that many of a fixed set of star images, and sizes them to the width
 * on offer each time it is measured.
 */
namespace Bannerkeep.Game.UI.ItemViews;

/// <summary>A row of stars, which shrink when they do not fit.</summary>
public sealed class UIStars : Line
{
    readonly List<Image> stars;
    readonly float size;

    public UIStars(int most = 5, float size = 20, ItemType kind = ItemType.NormalStar)
        : base(Axis.Horizontal)
    {
        this.size = size;
        stars = [.. Enumerable.Range(0, most).Select(_ => Kit.Icon(PathConstants.Icon(kind, 0), size))];
        // The negative gap makes neighbours overlap.
        this.With(stars).Gapped(-size / 6);
    }

    public void SetData(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Active = index < count;
    }

    public void SetActive(bool isActive) => Active = isActive;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        // Hidden stars count in the division too. Five stars of size 20 with a gap of -3.33 in a
        // width of 50 get 50 / 5 + 1.67 = 11.67 each.
        foreach (var star in stars)
            star.Width = star.Height = MathF.Min(size, available.X / stars.Count - Gap / 2);
        return base.MeasureContent(available);
    }
}
