using System.Globalization;

namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>The countries a player can stand for, each with its language, in the order of the picker.</summary>
public sealed class LanguageScriptableObject
{
    public List<LanguageCountryData> List { get; set; } = [];
    public string EnglishCountryCode { get; set; } = "us";
    public string EnglishLanguageCode { get; set; } = "en";
    public string EnglishDisplayName { get; set; } = "English";

    public List<string> GetAllCountryCode() => List.ConvertAll(entry => entry.CountryCode);

    public string GetCountryCode(string? languageCode) =>
        List.Find(entry => entry.LanguageCode == languageCode?.ToLowerInvariant())?.CountryCode ?? EnglishCountryCode;

    public string GetDisplayName(string? countryCode) =>
        List.Find(entry => entry.CountryCode == countryCode?.ToLowerInvariant())?.DisplayName ?? EnglishDisplayName;

    /// <summary>Authoring: lists every regional culture that the platform knows.</summary>
    public void SetLanguages() =>
        List = [
            .. from culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures)
            let codes = culture.Name.ToLowerInvariant().Split('-')
            where codes.Length > 1
            select new LanguageCountryData
            {
                DisplayName = culture.DisplayName,
                LanguageCode = codes[0],
                CountryCode = codes[1],
            },
        ];
}

/// <summary>A country and its language, both by their lower-case codes.</summary>
public sealed class LanguageCountryData
{
    public string DisplayName { get; set; } = "";
    public string LanguageCode { get; set; } = "";
    public string CountryCode { get; set; } = "";
}
