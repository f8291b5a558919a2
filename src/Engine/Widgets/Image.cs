namespace Bannerkeep.Engine.Widgets;

public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>The whole box, cropping the picture.</summary>
    Cover,
    Stretch,
}

/// <summary>A picture or a skin, of which a part can be shown: an icon, a bar, a cooldown. It needs a size or an anchor.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    /// <summary>Rounds the picture's corners.</summary>
    public float Radius { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillMode FillMode { get; set; }
}
