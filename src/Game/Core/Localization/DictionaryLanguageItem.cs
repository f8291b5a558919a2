namespace Bannerkeep.Game.Core.Localization;

/// <summary>A language as the language screen offers it.</summary>
public sealed class DictionaryLanguageItem
{
    /// <summary>Its name, in that language.</summary>
    public string Language { get; init; } = "";

    /// <summary>The resource path of its flag.</summary>
    public string Picture { get; init; } = "";

    public Sprite? Sprite => World.Current.Assets.Sprite(Picture);
}

/// <summary>The languages that the game speaks, by language code and in the order they are offered.</summary>
public sealed class SerializeDictionaryLanguage : SerializedDictionary<string, DictionaryLanguageItem>;
