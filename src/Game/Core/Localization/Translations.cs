using System.Globalization;

namespace Bannerkeep.Game.Core.Localization;

/// <summary>The current language and its texts, from content/Texts/&lt;language code&gt;/&lt;group&gt;.yaml.</summary>
public sealed class Translations : Singleton<Translations>
{
    public const string Fallback = "en";
    const string PreferenceKey = "language";

    NumberFormatInfo? numbers;

    /// <summary>Raised once the language has changed, for whatever shows a text to look it up again.</summary>
    public event Action? LanguageChanged;

    /// <summary>The player's choice; until they make one, the device's language if the game speaks it.</summary>
    public string CurrentLanguageCode
    {
        get => field ??= Spoken(Preferences.GetString(PreferenceKey, World.Current.Ports.Shell.Language));
        set
        {
            field = Spoken(value);
            numbers = null;
            Preferences.Set(PreferenceKey, field);
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>
    /// How the current language writes the numbers that the player reads. Content, saves and the wire are read and
    /// written without it, the same way in every language.
    /// </summary>
    public NumberFormatInfo Numbers => numbers ??= NumbersOf(CurrentLanguageCode);

    /// <summary>The text of a "group/term" key, in English when it has no translation, or null.</summary>
    public string? Find(string key) => Find(CurrentLanguageCode, key) ?? Find(Fallback, key);

    /// <summary>The text in one language only.</summary>
    public static string? Find(string languageCode, string key)
    {
        if (key.Split('/', 2) is not [var group, var term])
            return null;

        var content = World.Current.Assets.Index;
        return content.Find($"Texts/{languageCode}/{group}", ".yaml") is { } file
            ? Read(content, file).GetValueOrDefault(term)
            : null;
    }

    /// <summary>A file of texts, read once for the whole process.</summary>
    public static Dictionary<string, string> Read(ContentIndex content, ContentFile file) =>
        content.Shared(file.Path, () => Yaml.Read<Dictionary<string, string>>(file));

    static NumberFormatInfo NumbersOf(string code)
    {
        var numbers = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        var language = GameSetup.LanguageConfig[code];
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = language.DecimalSeparator;
        numbers.PercentSymbol = language.PercentSign;
        return NumberFormatInfo.ReadOnly(numbers);
    }

    static string Spoken(string code) => GameSetup.LanguageConfig.ContainsKey(code) ? code : Fallback;
}
