namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>The gems and gold that a player is expected to hold on reaching a stage.</summary>
public sealed class CurrencyStage
{
    public long Gem { get; set; }
    public long Gold { get; set; }
}
