using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.Utilities;

namespace Bannerkeep.Engine.Content;

/// <summary>Sees every value of a file on its way in: reads short forms and enumeration names, and notes the line.</summary>
sealed class YamlValues(IValueDeserializer inner, ContentFile file, SourceMap? sources) : IValueDeserializer
{
    /// <summary>The line of the value begun last. Once a map or list has been read, that is the last value in it.</summary>
    public int LastLine { get; private set; }

    public object? DeserializeValue(IParser parser, Type type, SerializerState state, IValueDeserializer nested)
    {
        var line = LastLine = (int)(parser.Current?.Start.Line ?? 1);
        var value =
            parser.Current is Scalar scalar && ReadScalar(scalar, type) is { } known
                ? Consume(known)
                : inner.DeserializeValue(parser, ReadAs(type), state, this);

        if (value is not null)
            sources?.Add(value, new Source(file, line, LastLine));
        return value;

        object Consume(object read)
        {
            parser.MoveNext();
            return read;
        }
    }

    /// <summary>The standard reader does not see that an optional struct reads itself.</summary>
    static Type ReadAs(Type type) =>
        Nullable.GetUnderlyingType(type) is { } plain && plain.IsAssignableTo(typeof(IYamlConvertible)) ? plain : type;

    static object? ReadScalar(Scalar scalar, Type type)
    {
        try
        {
            // A flags value may be a list of names, which the standard reader understands.
            if (type.IsEnum && !type.IsDefined(typeof(FlagsAttribute), false))
                return Spelling.ParseName(type, scalar.Value);
            if (type.IsAssignableTo(typeof(IShortForm)))
                return ReadShortForm(scalar.Value, type);

            // Left alone, "rewards:" with nothing after it would put a null where the game expects a list.
            var isBlank = scalar is { Value: "", Style: ScalarStyle.Plain };
            return isBlank && type != typeof(object) ? throw new FormatException("a value is missing") : null;
        }
        catch (FormatException mistake)
        {
            throw new YamlException(scalar.Start, scalar.End, mistake.Message);
        }
    }

    static IShortForm ReadShortForm(string text, Type type)
    {
        var value = (IShortForm)Activator.CreateInstance(type)!;
        var words = new Words(text);
        value.Read(words);
        return words.IsEmpty ? value : throw new FormatException($"unexpected '{words.Take()}' in '{text}'");
    }
}
