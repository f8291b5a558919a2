namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>An item together with the gift code that grants it.</summary>
public sealed class GiftCodeItem : ConfigItem
{
    [JsonName("code")]
    public string? Code { get; set; }

    [JsonName("data")]
    public string? Data { get; set; }
}
