using YamlDotNet.Serialization;

namespace Bannerkeep.Game.Data.Config.Tables;

/// <summary>An item with its weight in a random table, written "2 MagicBook Frozen @ 30".</summary>
public sealed class RandomItem : ConfigItem, IRandomItem
{
    [JsonName("10")]
    public int Point { get; set; } = 1;

    [YamlIgnore]
    public float RatePercent { get; set; }

    [YamlIgnore]
    public float RateUIPercent { get; set; }

    public override void Read(Words words)
    {
        base.Read(words);
        if (words.Skip("@"))
            Point = words.TakeInt();
    }
}
