using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Bannerkeep.Engine.Content;

/// <summary>Reads YAML content into public fields and properties, named in camel case. An unknown name is a mistake.</summary>
/// <remarks>
/// A type that can be written on one line implements <see cref="IShortForm"/>; one with a whole syntax of its own,
/// <see cref="IYamlConvertible"/>.
/// </remarks>
public static class Yaml
{
    static readonly ThreadLocal<IValueDeserializer> reader = new(() =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithTypeConverter(new VectorsAndColors())
            .WithTypeInspector(inner => new KnownFields(inner), order => order.OnTop())
            .WithDuplicateKeyChecking()
            .BuildValueDeserializer()
    );

    /// <param name="sources">Told where each object was written.</param>
    public static T Read<T>(ContentFile file, SourceMap? sources = null)
        where T : class
    {
        var values = new YamlValues(reader.Value!, file, sources);
        try
        {
            return Deserializer.FromValueDeserializer(values).Deserialize<T?>(file.ReadText())
                ?? throw new ContentException(file, 1, "it is empty");
        }
        catch (YamlException mistake)
        {
            // A repeated key is blamed on the start of its map, which may be hundreds of lines up.
            var line = Math.Max((int)mistake.Start.Line, values.LastLine);
            throw new ContentException(file, line, mistake.GetBaseException().Message, mistake);
        }
    }

    /// <summary>Reads a list of numbers, or a single one, for a type's short form.</summary>
    public static float[] ReadNumbers(IParser parser)
    {
        if (!parser.TryConsume<SequenceStart>(out _))
            return [Next()];

        var numbers = new List<float>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            numbers.Add(Next());
        return [.. numbers];

        float Next() => float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the next value, for a type that reads itself.</summary>
    public static T As<T>(this ObjectDeserializer read) =>
        read(typeof(T)) is T value ? value : throw new FormatException("a value is missing");

    /// <summary>Names the nearest field when a file has an unknown one.</summary>
    sealed class KnownFields(ITypeInspector inner) : ITypeInspector
    {
        public IEnumerable<IPropertyDescriptor> GetProperties(Type type, object? container) =>
            inner.GetProperties(type, container);

        public IPropertyDescriptor GetProperty(
            Type type,
            object? container,
            string name,
            bool ignoreUnmatched,
            bool caseInsensitivePropertyMatching
        ) =>
            inner.GetProperty(type, container, name, ignoreUnmatched: true, caseInsensitivePropertyMatching)
            ?? throw new FormatException(
                Spelling.Unknown("field", name, GetProperties(type, container).Select(field => field.Name))
            );

        public string GetEnumName(Type enumType, string name) => inner.GetEnumName(enumType, name);

        public string GetEnumValue(object enumValue) => inner.GetEnumValue(enumValue);

        public bool HasParseMethod(Type type) => inner.HasParseMethod(type);

        public object? Parse(string value, Type expectedType) => inner.Parse(value, expectedType);
    }

    /// <summary>A vector is written [x, y, z] and a colour RRGGBB or RRGGBBAA.</summary>
    sealed class VectorsAndColors : IYamlTypeConverter
    {
        public bool Accepts(Type type) =>
            (Nullable.GetUnderlyingType(type) ?? type) is var plain
            && (plain == typeof(Vector2) || plain == typeof(Vector3) || plain == typeof(Color));

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (type == typeof(Color))
                return Color.Parse(parser.Consume<Scalar>().Value);

            parser.Consume<SequenceStart>();
            object vector = type == typeof(Vector2) ? new Vector2(Next(), Next()) : new Vector3(Next(), Next(), Next());
            parser.Consume<SequenceEnd>();
            return vector;

            float Next() => float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture);
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Content is only read.");
    }
}
