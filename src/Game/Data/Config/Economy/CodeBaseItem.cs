namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>An item filed under a code.</summary>
public sealed class CodeBaseItem
{
    public string Code { get; set; } = "";
    public BaseItem Item { get; set; } = new();
}
