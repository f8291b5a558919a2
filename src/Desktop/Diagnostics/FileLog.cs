using System.Text;
using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Diagnostics;

/// <summary>This run's log, in the data folder. It stops at a size limit, so a fault in every step cannot fill the disk.</summary>
sealed class FileLog(string folder) : ILog
{
    const int MostCharacters = 2_000_000;

    readonly string path = Path.Combine(folder, "game.log");
    int written;

    public void Write(LogLevel level, string message)
    {
        if (written > MostCharacters)
            return;

        var line = $"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {message}\n";
        if (level >= LogLevel.Error)
            Console.Error.Write(line);
        try
        {
            using var file = OwnerOnly.Open(path, written > 0 ? FileMode.Append : FileMode.Create);
            file.Write(Encoding.UTF8.GetBytes(line));
            written += line.Length;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Losing the log is no reason to stop playing.
            written = int.MaxValue;
        }
    }
}
