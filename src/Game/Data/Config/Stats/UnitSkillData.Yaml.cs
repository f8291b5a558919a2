/*
 * Fills a UnitSkillData from its YAML map. ReadValues takes one key at a time and calls itself for
 * the hidden map, while ReadLevels turns a value into one entry for each level. Shown and hidden
 * values land in the same Stats list, whose order decides which placeholder a shown name fills.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Bannerkeep.Game.Data.Config.Stats;

// Written as a map from each name to its value, or to its values by level:
//
//     stun_percent: [5%, 8%, 11%, 15%]     fills {0} of the description
//     stun_time: 1.5                       fills {1}
//     hidden: { cooldown: 12 }             fills no placeholder
//     alwayEnable: true
public sealed partial class UnitSkillData : IYamlConvertible
{
    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer read) =>
        ReadValues(parser, read, canLocalize: true);

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer write) => throw new NotSupportedException();

    void ReadValues(IParser parser, ObjectDeserializer read, bool canLocalize)
    {
        parser.Consume<MappingStart>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // A repeated name is refused even between the shown and hidden maps, because GetStats
            // groups by name and would take the second set as further levels.
            var name = parser.Consume<Scalar>();
            if (name.Value == "alwayEnable")
                AlwayEnable = read.As<bool>();
            else if (name.Value == "hidden")
                ReadValues(parser, read, canLocalize: false);
            else if (Stats.Exists(entry => entry.Name == name.Value))
                throw new YamlException(name.Start, name.End, $"'{name.Value}' is given twice");
            else
                Stats.AddRange(ReadLevels(name));
        }

        List<CustomStatData> ReadLevels(Scalar name)
        {
            // A lone value becomes a list of one, which GetValue returns for every level from 0
            // up.
            var levels = parser.Accept<SequenceStart>(out _)
                ? read.As<List<CustomStatData>>()
                : [read.As<CustomStatData>()];
            // CustomStatData takes a leading word as its name, so a name here means a word stood
            // where a number belongs.
            if (levels.Exists(entry => entry.Name != ""))
                throw new YamlException(name.Start, name.End, $"'{name.Value}' takes numbers only");

            levels.ForEach(entry => (entry.Name, entry.CanLocalize) = (name.Value, canLocalize));
            return levels;
        }
    }
}
