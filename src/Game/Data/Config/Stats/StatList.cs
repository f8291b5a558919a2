using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Bannerkeep.Game.Data.Config.Stats;

/// <summary>One entry for each stat, in the order of <see cref="StatType"/>, so that a stat is found by position.</summary>
/// <remarks>Written <c>{ Health: 120, CritRate: 5% }</c>; a stat left out is 0.</remarks>
public sealed class StatList() : List<StatData>(Kinds.Select(kind => new StatData(kind, 0))), IYamlConvertible
{
    public static readonly IReadOnlyList<StatType> Kinds =
    [
        .. Enum.GetValues<StatType>().Where(kind => kind != StatType.None),
    ];

    public float this[StatType kind] => this[(int)kind].Value;

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer read)
    {
        foreach (var (kind, amount) in read.As<Dictionary<StatType, CustomStatData>>())
        {
            if (amount.Name != "")
                throw new FormatException($"{kind} needs a number, not '{amount.Name}'");
            this[(int)kind].SetStat(amount.Value);
        }
    }

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer write) => throw new NotSupportedException();
}
