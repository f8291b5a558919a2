/*
 * Checks where a window opens and how large, given the size asked for, the smallest readable size,
 * the usable part of the screen and the thickness of the window's frame. Fixed rows pin exact
 * results, and a property test then tries thousands of random screens, frames and sizes. The
 * bounds are those of the inside of the window, so the frame has to be added before comparing with
 * the screen.
 */
using System.Drawing;
using Bannerkeep.Desktop.Windowing;
using CsCheck;
using Size = System.Drawing.Size;

namespace Bannerkeep.Desktop.Tests.Windowing;

public sealed class WindowFitTests
{
    static readonly Size Wanted = new(1280, 720);
    /// <summary>
    /// Takes 2 units of width and 25 of height from the screen in all the fixed cases.
    /// </summary>
    static readonly WindowFrame Openbox = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    /// <summary>
    /// In the second row the frame leaves 1278 by 695. Height is the tighter limit, so the width is
    /// 695 * 16 / 9 = 1235, rounded down. The spare 1280 - 1237 = 43 is halved to 21, and the left
    /// frame makes x 22.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 320, 187, 1280, 720)]
    [InlineData(0, 0, 1280, 720, 22, 20, 1235, 695)]
    [InlineData(0, 0, 1024, 768, 1, 104, 1022, 574)]
    [InlineData(0, 0, 1366, 700, 83, 20, 1200, 675)]
    // A laptop's screen less a taskbar on top, and a second screen to the right of the first.
    [InlineData(0, 32, 1366, 736, 51, 52, 1264, 711)]
    [InlineData(1920, 0, 1024, 600, 1921, 20, 1022, 574)]
    public void It_opens_whole_on_the_usable_screen(
        int left,
        int top,
        int width,
        int height,
        int x,
        int y,
        int insideWidth,
        int insideHeight
    )
    {
        var fit = WindowFit.On(Wanted, Wanted, new Rectangle(left, top, width, height), Openbox);

        Assert.Equal(new Rectangle(x, y, insideWidth, insideHeight), fit.Bounds);
        // The size asked for is also the readable one here, so a window that had to shrink takes
        // its minimum down with it.
        Assert.Equal(fit.Bounds.Size, fit.Smallest);
    }

    [Fact]
    public void Where_the_wanted_size_fits_it_is_kept_and_never_less_than_readable()
    {
        var screen = new Rectangle(0, 0, 2560, 1440);

        Assert.Equal(new Size(1600, 900), WindowFit.On(new(1600, 900), Wanted, screen, Openbox).Bounds.Size);
        // A request below the readable size is raised to it when the screen has the room.
        Assert.Equal(Wanted, WindowFit.On(new(640, 360), Wanted, screen, Openbox).Bounds.Size);
        Assert.Equal(Wanted, WindowFit.On(new(640, 360), Wanted, screen, Openbox).Smallest);
    }

    [Fact]
    public void On_any_screen_the_window_and_its_frame_stay_on_it_and_keep_their_shape() =>
        Gen.Select(
                Gen.Select(Gen.Int[-3000, 3000], Gen.Int[-2000, 2000], Gen.Int[100, 8000], Gen.Int[100, 5000]),
                Gen.Select(Gen.Int[0, 60], Gen.Int[0, 12], Gen.Int[0, 12], Gen.Int[0, 12]),
                Gen.Select(Gen.Int[240, 8192], Gen.Int[240, 8192])
            )
            .Sample(
                (screen, thickness, wanted) =>
                {
                    // The origin may be negative, as for a screen to the left of or above the main
                    // one.
                    var usable = new Rectangle(screen.Item1, screen.Item2, screen.Item3, screen.Item4);
                    var frame = new WindowFrame(thickness.Item1, thickness.Item2, thickness.Item3, thickness.Item4);
                    var asked = new Size(wanted.Item1, wanted.Item2);
                    var fit = WindowFit.On(asked, Wanted, usable, frame);

                    var outside = Rectangle.FromLTRB(
                        fit.Bounds.Left - frame.Left,
                        fit.Bounds.Top - frame.Top,
                        fit.Bounds.Right + frame.Right,
                        fit.Bounds.Bottom + frame.Bottom
                    );
                    // What is left for the inside of the window once the frame is taken off.
                    var room = new Size(usable.Width - frame.Thickness.Width, usable.Height - frame.Thickness.Height);
                    var readableFits = Wanted.Width <= room.Width && Wanted.Height <= room.Height;
                    // The size to expect if the screen sets no limit: the request, raised to the
                    // minimum in each direction separately.
                    var grown = new Size(
                        Math.Max(asked.Width, fit.Smallest.Width),
                        Math.Max(asked.Height, fit.Smallest.Height)
                    );
                    var isShrunk = fit.Bounds.Size != grown;
                    // The framed window lies on the screen; the minimum is the readable size, or
                    // its shape when that does not fit; the window is no smaller than its minimum;
                    // and if it had to shrink, it shrank no further than needed.
                    return usable.Contains(outside)
                        && (readableFits ? fit.Smallest == Wanted : HasShape(fit.Smallest, Wanted))
                        && fit.Smallest.Width <= fit.Bounds.Width
                        && fit.Smallest.Height <= fit.Bounds.Height
                        && (!isShrunk || IsLargestOfShape(fit.Bounds.Size, grown, room, fit.Smallest));
                },
                iter: 5000
            );

    /// <summary>It fills the room one way, and keeps its shape unless that would make it smaller than allowed.</summary>
    static bool IsLargestOfShape(Size size, Size shape, Size room, Size smallest) =>
        (size.Width == room.Width || size.Height == room.Height)
        && (HasShape(size, shape) || size.Width == smallest.Width || size.Height == smallest.Height);

    /// <summary>The same shape, give or take the rounding to whole units.</summary>
    static bool HasShape(Size size, Size shape) =>
        Math.Abs(size.Height - (double)size.Width * shape.Height / shape.Width) <= 1
        || Math.Abs(size.Width - (double)size.Height * shape.Width / shape.Height) <= 1;
}
