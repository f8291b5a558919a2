using System.Runtime.InteropServices;
using System.Text;
using Bannerkeep.Desktop.Storage;
using Bannerkeep.Desktop.Windowing;

namespace Bannerkeep.Desktop.Diagnostics;

/// <summary>Writes down what ended the game, and tells the player where to find it.</summary>
public sealed class CrashLog(string folder)
{
    public void Report(object crash)
    {
        Console.Error.WriteLine(crash);
        var path = Write(crash);
        GlWindow.Alert($"Bannerkeep has to close.{(path is null ? "" : $" What happened is written in {path}")}");
    }

    /// <summary>Answers the file's path, or null when even that cannot be written.</summary>
    public string? Write(object crash)
    {
        var path = Path.Combine(folder, $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.log");
        var version = typeof(CrashLog).Assembly.GetName().Version?.ToString(3);
        try
        {
            OwnerOnly.CreateDirectory(folder);
            OwnerOnly.WriteAllBytes(
                path,
                Encoding.UTF8.GetBytes($"Bannerkeep {version} on {RuntimeInformation.OSDescription}\n\n{crash}\n")
            );
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
