using System.Text;

namespace Bannerkeep.Game.Core.Conversion;

public static partial class ConvertUtils
{
    const byte HeaderRecord = 0;
    const byte StringRecord = 6;
    const byte EndRecord = 11;
    const int RootId = 1;
    const int NoHeaderId = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Wraps a text in the backup layout: a header record, one string record and an end record.</summary>
    public static byte[] ObjectToByteArray(string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(HeaderRecord);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write(StringRecord);
        writer.Write(RootId);
        writer.Write(text);
        writer.Write(EndRecord);
        return bytes.ToArray();
    }

    /// <summary>Unwraps a text. The bytes come from outside, so no other layout is ever interpreted.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything but one whole text.</exception>
    public static string ByteArrayToObject(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            Expect(reader.ReadByte() == HeaderRecord);
            var rootId = reader.ReadInt32();
            _ = reader.ReadInt32(); // The header id, which a lone text does not use.
            Expect(reader.ReadInt32() == MajorVersion && reader.ReadInt32() == MinorVersion);
            Expect(reader.ReadByte() == StringRecord && reader.ReadInt32() == rootId);

            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            Expect(length >= 0 && length == bytes.Length - start - sizeof(byte) && bytes[^1] == EndRecord);
            return strictUtf8.GetString(bytes, start, length);
        }
        catch (Exception damage) when (damage is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The backup is damaged.", damage);
        }

        static void Expect(bool isSound)
        {
            if (!isSound)
                throw new InvalidDataException("The bytes are not a backup.");
        }
    }

    /// <summary>Reads JSON; a mistake is logged and gives null.</summary>
    public static T? DeserializeObject<T>(string json)
        where T : class => DataUtils.DeserializeObject<T>(json);
}
