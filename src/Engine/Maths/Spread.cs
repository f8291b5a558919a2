/*
 * Blends between two bounds, which content fills in through the YAML converter; a single number
 * sets both, which makes the blend constant.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Bannerkeep.Engine.Maths;

/// <summary>A range of numbers, written in content as [min, max] or as one number.</summary>
public record struct Spread(float Min, float Max) : IYamlConvertible
{
    /// <summary>
    /// The share is not clamped: from 2 to 6, 0.5 gives 4 and 1.5 gives 8.
    /// </summary>
    public readonly float At(float share) => Min + (Max - Min) * share;

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer nested) =>
        (Min, Max) = Yaml.ReadNumbers(parser) switch
        {
            [var only] => (only, only),
            [var min, var max] => (min, max),
            _ => throw new FormatException("a range is one number or [min, max]"),
        };

    readonly void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer nested) =>
        throw new NotSupportedException("Content is only read.");
}
