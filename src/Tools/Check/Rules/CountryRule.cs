/*
 * Checks the language asset: the fallback country is in the list, no country is there twice, and
 * each has valid codes and a flag. Nothing is checked if the asset does not load.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every country is listed once, in lower case and with its flag, and so is the one fallen back on.</summary>
sealed class CountryRule : IRule
{
    public void Check(Inspection content)
    {
        if (content.Load<LanguageScriptableObject>(PathConstants.LanguageScriptableObject) is not { } countries)
            return;

        content.RequireAll(
            [countries.EnglishCountryCode],
            countries.GetAllCountryCode(),
            countries,
            nameof(countries.List)
        );
        content.RequireUnique(countries.List, country => country.CountryCode, "country");
        foreach (var country in countries.List)
        {
            content.Require(
                IsCode(country.CountryCode) && IsCode(country.LanguageCode),
                country,
                "both codes must be given, in lower case"
            );
            content.RequirePicture(PathConstants.CountryImage(country.CountryCode), country);
        }
    }

    /// <summary>
    /// The test for an empty string is needed because All is true of one. "en" passes; "EN" and
    /// "en-us" do not.
    /// </summary>
    static bool IsCode(string code) => code != "" && code.All(char.IsAsciiLetterLower);
}
