namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Dims the whole of its box but for a hole with rounded corners.</summary>
sealed class Spotlight : Widget
{
    static readonly Color Dusk = Palette.Ink with { A = 0.45f };

    readonly Widget[] sheets = [.. Enumerable.Range(0, 4).Select(_ => new Widget().Skinned(new Skin(Dusk)).Filling())];
    readonly Widget corners;

    public Spotlight(float radius)
    {
        // Of a thick frame around the hole, the clip leaves only what fills the corners.
        var rim = new Widget()
            .Skinned(new Skin(Color.Clear, 2 * radius) { Outline = Dusk, OutlineWidth = radius })
            .Pinned(Anchor.Fill, -radius, -radius);
        corners = new Widget(rim) { ClipsChildren = true }.Filling();
        this.With([.. sheets, corners]);
    }

    public Rect Hole { get; set; }

    protected override void ArrangeContent(Rect content)
    {
        // Edges between pixels would show as seams.
        var scale = World.Screen.PixelScale;
        var from = Vector2.Round(Hole.TopLeft * scale) / scale;
        var to = Vector2.Round((Hole.TopLeft + Hole.Size) * scale) / scale;
        var size = to - from;

        corners.Arrange(new Rect(from, size));
        sheets[0].Arrange(new Rect(0, 0, content.Width, from.Y));
        sheets[1].Arrange(new Rect(0, to.Y, content.Width, content.Height - to.Y));
        sheets[2].Arrange(new Rect(0, from.Y, from.X, size.Y));
        sheets[3].Arrange(new Rect(to.X, from.Y, content.Width - to.X, size.Y));
    }
}
