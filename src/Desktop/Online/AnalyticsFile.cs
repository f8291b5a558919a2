using System.Text.Json;
using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Online;

/// <summary>Analytics as lines of JSON that never leave the machine. A full file takes the place of the one before.</summary>
public sealed class AnalyticsFile(string path, TimeProvider clock) : IAnalyticsSink, IDisposable
{
    public const int MostBytes = 512 << 10;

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
        queue.Add(() => Append([.. JsonSerializer.SerializeToUtf8Bytes(line), (byte)'\n']));
    }

    public void Dispose() => queue.Dispose();

    void Append(byte[] bytes)
    {
        if (File.Exists(path) && new FileInfo(path).Length + bytes.Length > MostBytes)
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);

        using var file = OwnerOnly.Open(path, FileMode.Append);
        file.Write(bytes);
    }
}
