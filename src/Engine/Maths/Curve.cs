using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Bannerkeep.Engine.Maths;

/// <summary>A number that passes through evenly spaced values, written in content as a list or as one number.</summary>
public sealed class Curve(params float[] values) : IYamlConvertible
{
    public Curve()
        : this(0) { }

    /// <summary>Which two of some evenly spaced stops a share from 0 to 1 lies between, and how far along.</summary>
    public static (int From, int To, float Share) Between(int stops, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (stops - 1);
        return ((int)place, Math.Min((int)place + 1, stops - 1), place % 1);
    }

    public float At(float share)
    {
        var (from, to, along) = Between(values.Length, share);
        return float.Lerp(values[from], values[to], along);
    }

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer nested) =>
        values = Yaml.ReadNumbers(parser) is [_, ..] read ? read : throw new FormatException("a curve needs a value");

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer nested) =>
        throw new NotSupportedException("Content is only read.");
}
