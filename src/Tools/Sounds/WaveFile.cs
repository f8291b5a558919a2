/*
 * Writes two channels of samples as one WAV file: a RIFF header, a format chunk, then the samples,
 * left and right in turn. BinaryWriter puts out each number at the width of its C# type, so the
 * types of the constants are part of the layout.
 */
using Bannerkeep.Desktop.Audio.Synthesis;

namespace Bannerkeep.Tools.Sounds;

/// <summary>Writes 32-bit float stereo WAV files, which every sound tool reads without losing a bit.</summary>
static class WaveFile
{
    const short FloatFormat = 3;
    const short Channels = 2;
    const short BitsPerSample = 32;
    /// <summary>
    /// What follows the size field before the samples: 8 bytes of names, 4 + 16 of format chunk, 8
    /// of data header.
    /// </summary>
    const int HeaderBytes = 36;

    public static void Write(string path, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = left.Length * Channels * sizeof(float);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(FloatFormat);
        writer.Write(Channels);
        writer.Write(Samples.Rate);
        writer.Write(Samples.Rate * Channels * sizeof(float));
        writer.Write((short)(Channels * sizeof(float)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // The left channel sets the length, so the right must be at least as long.
        for (var i = 0; i < left.Length; i++)
        {
            writer.Write(left[i]);
            writer.Write(right[i]);
        }
    }
}
