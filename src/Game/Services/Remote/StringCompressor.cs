using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Bannerkeep.Game.Services.Remote;

/// <summary>Packs a text as base64 of its length in bytes followed by a GZip stream.</summary>
public static class StringCompressor
{
    /// <summary>The length comes from outside, and must not decide how much memory is taken.</summary>
    public const int MaxBytes = 1 << 20;

    public static string CompressString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        using var packed = new MemoryStream();
        new BinaryWriter(packed).Write(bytes.Length);
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
            zip.Write(bytes);
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="FormatException">The text is not base64.</exception>
    /// <exception cref="InvalidDataException">The length or the stream is not sound.</exception>
    public static string DecompressString(string text)
    {
        var packed = Convert.FromBase64String(text);
        if (!BinaryPrimitives.TryReadInt32LittleEndian(packed, out var length) || length is < 0 or > MaxBytes)
            throw new InvalidDataException("The length of a compressed text is missing or absurd.");

        var bytes = new byte[length];
        using var zip = new GZipStream(new MemoryStream(packed[sizeof(int)..]), CompressionMode.Decompress);
        zip.ReadAtLeast(bytes, length, throwOnEndOfStream: false);
        return Encoding.UTF8.GetString(bytes);
    }
}
