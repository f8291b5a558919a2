using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Bannerkeep.Engine.Content;

/// <summary>Reads YAML content into public fields and properties, named in camel case. An unknown name is a mistake.</summary>
/// <remarks>A type with a short form of its own implements <see cref="IYamlConvertible"/>.</remarks>
public static class Yaml
{
    static readonly ThreadLocal<IDeserializer> reader = new(() =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithTypeConverter(new ShortForms())
            .WithDuplicateKeyChecking()
            .Build()
    );

    public static T Read<T>(ContentFile file)
        where T : class
    {
        try
        {
            return reader.Value?.Deserialize<T?>(file.ReadText()) ?? throw new ContentException(file, 1, "it is empty");
        }
        catch (YamlException mistake)
        {
            throw new ContentException(file, (int)mistake.Start.Line, mistake.GetBaseException().Message, mistake);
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

    /// <summary>A vector is written [x, y, z] and a colour RRGGBB or RRGGBBAA.</summary>
    sealed class ShortForms : IYamlTypeConverter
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
