/*
 * Reaches the desktop through SDL for the game, and holds its wishes to quit or take a picture as
 * state: WindowedGame checks WantsToQuit on each pass of its loop and empties WantedScreenshots in
 * each frame.
 */
using static SDL.SDL3;

namespace Bannerkeep.Desktop.Windowing;

/// <summary>The operating system as SDL reaches it.</summary>
sealed unsafe class WindowShell : IShell
{
    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            // SDL leaves the list to its caller to free, which must wait until the language has
            // become a managed string.
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public GraphicsLevel Graphics { get; set; } = GraphicsLevel.High;
    public bool WantsToQuit { get; private set; }
    public Queue<string> WantedScreenshots { get; } = [];

    public void OpenLink(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            SDL_OpenURL(url);
    }

    /// <summary>
    /// Folders in the name are dropped.
    /// </summary>
    public void SaveScreenshot(string fileName) => WantedScreenshots.Enqueue(Path.GetFileName(fileName));

    public void Quit() => WantsToQuit = true;
}
