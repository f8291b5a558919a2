using System.Text.Json;
using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Online;

/// <summary>Analytics as lines of JSON that never leave the machine. A full file takes the place of the one before.</summary>
/// <remarks>Only whole lines count: one torn by a full disk is taken back, or else ended before the next.</remarks>
public sealed class AnalyticsFile(string path, TimeProvider clock, ILog? log = null) : IAnalyticsSink, IDisposable
{
    public const int MostBytes = 512 << 10;
    const byte EndOfLine = (byte)'\n';

    readonly WorkQueue queue = new();

    public Task Open() => queue.Add(() => Append([]));

    public void Record(AnalyticsRecord record)
    {
        var line = new
        {
            time = clock.GetUtcNow(),
            kind = record.Kind,
            name = record.Name,
            values = record.Values,
        };
        queue.Add(() => Append([.. JsonSerializer.SerializeToUtf8Bytes(line), EndOfLine]));
    }

    public void Dispose() => queue.Dispose();

    /// <summary>The whole lines of a file, each a JSON object; a torn one is left out.</summary>
    public static List<JsonElement> ReadLines(string path)
    {
        List<JsonElement> lines = [];
        foreach (var line in File.ReadLines(path))
        {
            try
            {
                if (JsonDocument.Parse(line).RootElement is { ValueKind: JsonValueKind.Object } whole)
                    lines.Add(whole);
            }
            catch (JsonException) { }
        }
        return lines;
    }

    void Append(byte[] bytes)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length + bytes.Length > MostBytes)
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);

            using var file = OwnerOnly.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
            var whole = file.Length;
            if (bytes.Length > 0 && IsTorn(file))
                bytes = [EndOfLine, .. bytes];
            file.Seek(0, SeekOrigin.End);
            Write(file, bytes, whole);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log?.Write(LogLevel.Error, $"[Analytics] {path}: {failure.Message}");
            throw;
        }
    }

    static bool IsTorn(FileStream file)
    {
        if (file.Length == 0)
            return false;
        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != EndOfLine;
    }

    static void Write(FileStream file, byte[] bytes, long whole)
    {
        try
        {
            file.Write(bytes);
            file.Flush();
        }
        catch (IOException)
        {
            // Takes back the part of the line that fitted; if even that fails, the next line ends it first.
            file.SetLength(whole);
            throw;
        }
    }
}
