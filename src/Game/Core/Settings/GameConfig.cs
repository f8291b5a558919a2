namespace Bannerkeep.Game.Core.Settings;

/// <summary>The version, flavour and size of this build.</summary>
public sealed class GameConfig
{
    public int GameVersion { get; set; }
    public GameProviderType GameProviderType { get; set; }
    public int LimitMapNumber { get; set; }

    /// <summary>Also the number of tournament maps.</summary>
    public int LimitMapEndless { get; set; }

    /// <summary>Rune chests after which a legendary rune is certain.</summary>
    public int RuneGuaranteedLegendNumber { get; set; }

    /// <summary>The middle piece of a device's sign-in token.</summary>
    public string TokenOffset { get; set; } = "";
}
