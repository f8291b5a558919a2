namespace Bannerkeep.Engine.Widgets.Layout;

/// <summary>Settings that hand their widget back, so that a layout reads as one expression.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Named(string name) => widget.Having(() => widget.Name = name);

        public T Hidden() => widget.Having(() => widget.Active = false);

        public T Skinned(Skin? skin) => widget.Having(() => widget.Skin = skin);

        public T Tinted(Color tint) => widget.Having(() => widget.Tint = tint);

        public T Blocking() => widget.Having(() => widget.BlocksPointer = true);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Having(() => widget.Width = width);

        public T Tall(float height) => widget.Having(() => widget.Height = height);

        public T AtLeast(float width, float height = 0) => widget.Having(() => widget.MinSize = new(width, height));

        public T AtMost(float width, float height = float.PositiveInfinity) =>
            widget.Having(() => widget.MaxSize = new(width, height));

        public T Padded(float all) => widget.Padded(all, all);

        public T Padded(float horizontal, float vertical) => widget.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom) =>
            widget.Having(() => widget.Padding = new(left, top, right, bottom));

        public T Inset(float all) => widget.Inset(all, all, all, all);

        /// <summary>Sets the margin.</summary>
        public T Inset(float left, float top, float right, float bottom) =>
            widget.Having(() => widget.Margin = new(left, top, right, bottom));

        /// <summary>Anchors the widget, <paramref name="x"/> and <paramref name="y"/> inwards from the edges named.</summary>
        /// <remarks>From a centre they count to the right and down; on a stretched axis they inset both ends.</remarks>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (left, right) = Margins(anchor.Horizontal, x);
            var (top, bottom) = Margins(anchor.Vertical, y);
            widget.Anchor = anchor;
            return widget.Inset(left, top, right, bottom);
        }

        /// <summary>As <c>At</c>, on the parent's outer box and taking no room. Negative distances overhang.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).Having(() => widget.Floats = true);

        public T Filling() => widget.Having(() => widget.Anchor = Anchor.Fill);

        public T FillingWidth() =>
            widget.Having(() => widget.Anchor = widget.Anchor with { Horizontal = Align.Stretch });

        public T FillingHeight() =>
            widget.Having(() => widget.Anchor = widget.Anchor with { Vertical = Align.Stretch });

        /// <summary>Takes a share of the spare length of its row or column, and fills that slot.</summary>
        public T Growing(float share = 1) => widget.Filling().Having(() => widget.Growth = share);

        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.AddChild(child);
            return widget;
        }

        T Having(Action setting)
        {
            setting();
            return widget;
        }
    }

    public static T Gapped<T>(this T line, float gap)
        where T : Line => line.Having(() => line.Gap = gap);

    public static T Justified<T>(this T line, Align justify)
        where T : Line => line.Having(() => line.Justify = justify);

    static (float Before, float After) Margins(Align align, float distance) =>
        align switch
        {
            Align.Start => (distance, 0),
            Align.End => (0, distance),
            Align.Center => (distance, -distance),
            _ => (distance, distance),
        };
}
