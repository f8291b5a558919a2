/*
 * Checks the build settings in groups: limits and energy first, then the lists with one entry per
 * game provider, the server addresses, and the languages. Nothing is checked when there are no
 * settings. CheckFlavourLists finds its lists by reflection, so the shape of BuildSettings itself
 * decides what is covered there, while CheckAddresses names its lists one by one.
 */
using System.Collections;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>The build settings describe a game that can be started and played.</summary>
sealed class SettingsRule : IRule
{
    /// <summary>The tutorial ends with the first star on the third map, and pays for two battles before that.</summary>
    const int FewestMaps = 3;
    const int LeastEnergy = 2;

    /// <summary>A map's key has three digits for its number.</summary>
    const int MostMaps = 999;

    const char NoBreakSpace = '\u00A0';

    public void Check(Inspection content)
    {
        if (content.Settings is not { GameConfig: var config } settings)
            return;

        content.RequireBetween(config.LimitMapNumber, FewestMaps, MostMaps, config, nameof(config.LimitMapNumber));
        // The upper end is the campaign's own limit: with 10 campaign maps, 1 to 10 endless maps
        // pass.
        content.RequireBetween(
            config.LimitMapEndless,
            1,
            config.LimitMapNumber,
            config,
            nameof(config.LimitMapEndless)
        );
        content.RequirePositive(config.RuneGuaranteedLegendNumber, config, nameof(config.RuneGuaranteedLegendNumber));
        content.RequirePositive(settings.MaxEndlessEnergy, settings, nameof(settings.MaxEndlessEnergy));
        content.RequirePositive(settings.MaxTournamentEnergy, settings, nameof(settings.MaxTournamentEnergy));
        content.Require(
            settings.MaxCampaignEnergy >= LeastEnergy,
            content.Field(settings, nameof(settings.MaxCampaignEnergy)),
            $"the tutorial needs {LeastEnergy} campaign energy"
        );
        content.Require(
            settings.CanAIEnemy,
            content.Field(settings, nameof(settings.CanAIEnemy)),
            "the enemy's AI is switched off"
        );

        CheckFlavourLists(content, settings);
        CheckAddresses(content, settings);

        content.RequireAll(
            [Translations.Fallback],
            settings.LanguageConfig.Keys,
            settings,
            nameof(settings.LanguageConfig)
        );
        foreach (var language in settings.LanguageConfig.Values)
        {
            content.RequirePicture(language.Picture, language);
            // The pattern matches a string of exactly one character, so "," passes, while an empty
            // string, ".." and "5" fail.
            content.Require(
                language.DecimalSeparator is [var mark] && !char.IsDigit(mark),
                content.Field(language, nameof(language.DecimalSeparator)),
                "a decimal separator is one mark, and not a digit"
            );
            // Only leading no-break spaces are trimmed, so an ordinary space before the sign, or
            // anything after it, fails the comparison.
            content.Require(
                language.PercentSign.TrimStart(NoBreakSpace) == "%",
                content.Field(language, nameof(language.PercentSign)),
                "a percent sign is '%', alone or after a no-break space (\\u00A0), which never ends a line"
            );
        }
    }

    static void CheckFlavourLists(Inspection content, BuildSettings settings)
    {
        var flavours = Enum.GetValues<GameProviderType>().Length;
        // A new public property that holds a list of strings is covered without a change here. One
        // that does not have an entry per provider must be excluded by name, as AccountsTest is.
        foreach (
            var property in typeof(BuildSettings)
                .GetProperties()
                .Where(property => property.Name != nameof(settings.AccountsTest))
        )
        {
            // A property that is null or of another type does not match and is passed over. For a
            // list of lists only the outer length counts; the cast gives both kinds one element
            // type for RequireCount.
            if (property.GetValue(settings) is ICollection list and (List<string> or List<List<string>>))
                content.RequireCount([.. list.Cast<object>()], flavours, settings, property.Name);
        }
    }

    static void CheckAddresses(Inspection content, BuildSettings settings)
    {
        // A new list of servers must be added here by hand to have its endings checked. An empty
        // list passes this test.
        List<string>[] servers =
        [
            settings.ServerUrlProductions,
            settings.ServerUrlSandboxs,
            settings.ServerUrlLocals,
            settings.ServerGiftCodeProductionsUrls,
            settings.ServerGiftCodeSandboxUrls,
        ];
        foreach (var addresses in servers)
            content.Require(
                addresses.TrueForAll(address => address.EndsWith('/')),
                addresses,
                "a server's address must end in '/', because routes are appended to it"
            );
    }
}
