namespace Bannerkeep.Engine.Platform;

public enum GraphicsLevel
{
    Low,
    Medium,
    High,
    Ultra,
}

/// <summary>The window and the operating system around it.</summary>
public interface IShell
{
    /// <summary>The user's language as a two-letter code.</summary>
    string Language { get; }
    int MemoryMegabytes { get; }
    string Clipboard { get; set; }
    GraphicsLevel Graphics { get; set; }

    void OpenLink(string url);

    /// <summary>Saves the next frame as a PNG of that name in the data folder.</summary>
    void SaveScreenshot(string fileName);

    void Quit();
}

/// <summary>A shell with no window, which remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public string Language { get; init; } = "en";
    public int MemoryMegabytes { get; init; } = 8192;
    public string Clipboard { get; set; } = "";
    public GraphicsLevel Graphics { get; set; } = GraphicsLevel.High;
    public List<string> OpenedLinks { get; } = [];
    public List<string> Screenshots { get; } = [];
    public bool HasQuit { get; private set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void SaveScreenshot(string fileName) => Screenshots.Add(fileName);

    public void Quit() => HasQuit = true;
}
