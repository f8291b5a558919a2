using Size = System.Drawing.Size;

namespace Bannerkeep.Desktop;

/// <summary>How this run of the game was asked to start.</summary>
public sealed record LaunchSettings(string DataFolder)
{
    public static readonly Size DefaultSize = new(1280, 720);

    public static string UserDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Bannerkeep"
        );

    /// <summary>A shared server's address, "none" to play offline, or null for one inside this process.</summary>
    public string? Server { get; init; }
    public Size Size { get; init; } = DefaultSize;
}
