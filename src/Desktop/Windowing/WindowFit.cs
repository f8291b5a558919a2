using System.Drawing;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>How thick the window manager's frame is on each side, in the window's units.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    public Size Thickness => new(Left + Right, Top + Bottom);
}

/// <summary>The size and place a window opens at, so that it and its frame lie whole on the usable part of a screen.</summary>
/// <param name="Bounds">The window's inside, without its frame.</param>
/// <param name="Smallest">Smaller than this, the player may not make it.</param>
public readonly record struct WindowFit(Rectangle Bounds, Size Smallest)
{
    /// <param name="wanted">The size asked for. Where it doesn't fit, the window keeps its shape and shrinks.</param>
    /// <param name="readable">The size under which texts grow hard to read; it too shrinks where the screen is smaller.</param>
    /// <param name="usable">The screen less its panels and taskbars.</param>
    public static WindowFit On(Size wanted, Size readable, Rectangle usable, WindowFrame frame)
    {
        var room = new Size(
            Math.Max(1, usable.Width - frame.Thickness.Width),
            Math.Max(1, usable.Height - frame.Thickness.Height)
        );
        var smallest = Within(readable, room);
        var grown = new Size(Math.Max(wanted.Width, smallest.Width), Math.Max(wanted.Height, smallest.Height));
        var shrunk = Within(grown, room);
        var size = new Size(Math.Max(shrunk.Width, smallest.Width), Math.Max(shrunk.Height, smallest.Height));
        var corner = new Point(
            usable.X + frame.Left + (room.Width - size.Width) / 2,
            usable.Y + frame.Top + (room.Height - size.Height) / 2
        );
        return new WindowFit(new Rectangle(corner, size), smallest);
    }

    /// <summary>The size itself where it fits, or else the largest of its shape that does.</summary>
    static Size Within(Size size, Size room)
    {
        if (size.Width <= room.Width && size.Height <= room.Height)
            return size;

        // In whole numbers, so that the side which meets the room meets it exactly.
        var isWidthTheLimit = (long)room.Width * size.Height <= (long)room.Height * size.Width;
        return isWidthTheLimit
            ? new Size(room.Width, (int)Math.Max(1, (long)size.Height * room.Width / size.Width))
            : new Size((int)Math.Max(1, (long)size.Width * room.Height / size.Height), room.Height);
    }
}
