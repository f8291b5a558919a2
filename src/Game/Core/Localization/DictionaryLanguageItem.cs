namespace Bannerkeep.Game.Core.Localization;

/// <summary>A language as the language screen offers it.</summary>
public sealed class DictionaryLanguageItem
{
    /// <summary>Its name, in that language.</summary>
    public string Language { get; init; } = "";

    /// <summary>The resource path of its flag.</summary>
    public string Picture { get; init; } = "";

    /// <summary>What stands between the whole and the fraction of a number that the player reads: "2.50" or "2,50".</summary>
    public string DecimalSeparator { get; init; } = ".";

    /// <summary>What follows a share that the player reads: "25%", or "25 %" with a no-break space.</summary>
    public string PercentSign { get; init; } = "%";

    public Sprite? Sprite => World.Current.Assets.Sprite(Picture);
}

/// <summary>The languages that the game speaks, by language code and in the order they are offered.</summary>
public sealed class SerializeDictionaryLanguage : SerializedDictionary<string, DictionaryLanguageItem>;
