using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Size = System.Drawing.Size;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>An SDL window with an OpenGL 3.3 context, on the desktop or off every screen.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Bannerkeep";
    const float UsualRefreshRate = 60;

    /// <summary>In pixels, the size that the layouts are made for. In a smaller window the least of their texts would
    /// stand under 12 pixels tall.</summary>
    static readonly Size Readable = new(1280, 720);

    readonly SDL_GLContextState* context;

    GlWindow(Size size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // A window that cannot be made is no fault of OpenGL's, and what SDL says is the only clue to either failure.
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            throw new CannotStartException($"Bannerkeep could not open its window.{Reason()}");
        context = SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new CannotStartException(
                $"Bannerkeep needs OpenGL 3.3, which this graphics driver does not offer.{Reason()}"
            );

        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public Size PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Size(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels to a unit of the pointer's coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode
        && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    /// <summary>The player's window.</summary>
    public static GlWindow Open(Size size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on a driver that shows nothing, which would leave the game running unseen.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (IsUnseen && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        )
            throw new CannotStartException($"Bannerkeep found no display to open its window on.{Reason()}");

        // Hidden until it is placed, so that it never shows hanging off the screen.
        var window = new GlWindow(
            size,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        window.Place(size);
        SDL_ShowWindow(window.Handle);

        // Most window managers tell the frame only once the window is up.
        if (window.Place(size))
            SDL_SyncWindow(window.Handle);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>The same pixels with no display, for the tools.</summary>
    public static GlWindow OpenOffscreen(Size size)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);

        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new CannotStartException($"Pictures cannot be drawn here: {SDL_GetError()}");
    }

    /// <summary>Shows a message box, where there is a display for one.</summary>
    public static void Alert(string message)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 && !IsUnseen)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText.Wrapped(message), null);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Sizes the window to fit the usable part of its screen, frame and all, and centres it there.</summary>
    /// <returns>Whether it moved or changed its size.</returns>
    bool Place(Size wanted)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable) && !SDL_GetDisplayBounds(display, &usable))
            return false;

        var fit = WindowFit.On(wanted, ReadableSize(), new(usable.x, usable.y, usable.w, usable.h), Frame());
        int x,
            y,
            width,
            height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_SetWindowMinimumSize(Handle, fit.Smallest.Width, fit.Smallest.Height);
        if (fit.Bounds == new System.Drawing.Rectangle(x, y, width, height))
            return false;

        SDL_SetWindowSize(Handle, fit.Bounds.Width, fit.Bounds.Height);
        SDL_SetWindowPosition(Handle, fit.Bounds.X, fit.Bounds.Y);
        return true;
    }

    // In the window's own units, of which a dense display has several pixels to each.
    Size ReadableSize()
    {
        var density = PixelDensity > 0 ? PixelDensity : 1;
        return new((int)MathF.Ceiling(Readable.Width / density), (int)MathF.Ceiling(Readable.Height / density));
    }

    /// <summary>As the window manager tells it; nothing where there is none, or it won't say.</summary>
    WindowFrame Frame()
    {
        int top,
            left,
            bottom,
            right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right)
            ? new WindowFrame(top, left, bottom, right)
            : default;
    }

    static string Reason() => SDL_GetError() is { Length: > 0 } error ? $" ({error})" : "";

    static bool IsUnseen => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <param name="rgba">A square of unpremultiplied pixels.</param>
    internal void SetIcon(nint rgba, int side)
    {
        var surface = SDL_CreateSurfaceFrom(
            side,
            side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            rgba,
            side * sizeof(int)
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
