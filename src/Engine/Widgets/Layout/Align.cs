namespace Bannerkeep.Engine.Widgets.Layout;

/// <summary>A place along one axis.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

public static class Alignment
{
    /// <summary>How much of the spare room lies before something so aligned.</summary>
    public static float Share(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    internal static (float Start, float Length) Place(
        this Align align,
        float start,
        float room,
        float length,
        float most
    )
    {
        if (align == Align.Stretch)
            length = MathF.Min(room, most);
        return (start + (room - length) * align.Share(), length);
    }
}
