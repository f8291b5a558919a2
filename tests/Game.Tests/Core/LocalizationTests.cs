/*
 * Checks that the game's texts are complete in each language on offer, and that the chosen
 * language shapes what the player reads. The first two tests depend on each other: one looks up
 * the keys TextTables lists, and the other makes sure that no table is missing from that list. The
 * rest open a TestGame, some with a device language of their own, and read texts through
 * GameLocalize or item names.
 */
namespace Bannerkeep.Game.Tests.Core;

public sealed class LocalizationTests
{
    [Fact]
    public void Every_key_of_every_table_and_every_stat_has_a_text_in_every_language_on_offer()
    {
        using var game = new TestGame();
        // Stat names are worked out from the enum values, so they are added to the listed keys.
        // None and Point are left out and need no text.
        var keys = TextTables
            .Keys.Concat(
                Enum.GetValues<StatType>().Except([StatType.None, StatType.Point]).Select(LocalizeKey.GetStatName)
            )
            .ToList();

        // Names the languages outright, so that losing one fails here instead of merely shortening
        // the loop below.
        Assert.Equal(["de", "en", "es", "ru"], GameSetup.LanguageConfig.Keys.Order());
        // An empty text counts as missing. The gaps are gathered as "language: key", so a failure
        // names them.
        foreach (var language in GameSetup.LanguageConfig.Keys)
            Assert.Empty(
                keys.Where(key => Translations.Find(language, key) is not { Length: > 0 })
                    .Select(key => $"{language}: {key}")
            );
    }

    [Fact]
    public void Every_table_of_text_keys_in_the_game_is_listed()
    {
        // Searches the whole assembly for types that hold a text key, so a new table left out of
        // TextTables.All fails here.
        var tables = typeof(TextTables)
            .Assembly.GetTypes()
            .Where(type => TextTables.KeysOf(type).Any(IsTextKey))
            .OrderBy(type => type.Name);

        Assert.Equal(TextTables.All.OrderBy(type => type.Name), tables);
    }

    /// <summary>A group is a file of Texts/en, so that content paths and scene names are told apart.</summary>
    static bool IsTextKey(string value) =>
        value.Split('/') is [var group, { Length: > 0 }]
        && ContentIndex.Shipped.Find($"Texts/{Translations.Fallback}/{group}", ".yaml") is not null;

    /// <summary>
    /// xx is not on offer, so the game falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de", "de")]
    [InlineData("xx", "en")]
    public void The_game_speaks_the_language_of_the_device_until_the_player_chooses(string device, string spoken)
    {
        using var game = new TestGame(ports: ports => ports with { Shell = new MemoryShell { Language = device } });
        Assert.Equal(spoken, Translations.Instance.CurrentLanguageCode);
        Assert.NotEmpty(GameLocalize.GetText(LocalizeKey.yes));

        Translations.Instance.CurrentLanguageCode = "ru";
        // The device still reports its own language after the restart, so ru can come only from
        // the stored choice.
        game.Restart();

        Assert.Equal("ru", Translations.Instance.CurrentLanguageCode);
    }

    [Fact]
    public void Every_skin_in_the_wardrobes_has_a_name_of_its_own_in_every_language()
    {
        using var game = new TestGame();
        var looks = BaseData.Instance.UnitConfig.Skins.SelectMany(wardrobe => wardrobe.Skins).ToList();

        foreach (var language in GameSetup.LanguageConfig.Keys)
        {
            Translations.Instance.CurrentLanguageCode = language;
            var names = looks.Select(look => new BaseItem((long)look, 1, ItemType.Skin).GetItemName()).ToList();
            Assert.DoesNotContain("", names);
            // Two skins with one name would leave fewer distinct names than names.
            Assert.Equal(names.Count, names.Distinct().Count());
        }
        Translations.Instance.CurrentLanguageCode = "en";
        // Ties one id to its name, which the checks for empty and repeated names would not notice
        // if names were swapped.
        Assert.Equal("Venom Ranger", new BaseItem((long)UnitNameType.Archer_7, 1, ItemType.Skin).GetItemName());
    }

    [Fact]
    public void A_german_skill_text_has_decimal_commas_though_its_content_is_read_with_points()
    {
        const int FrostNova = 1;
        using var game = new TestGame(ports: ports => ports with { Shell = new MemoryShell { Language = "de" } });
        var frostNova = BaseData.Instance.GetUnitData(UnitType.GodFrozen).GetSkillData(FrostNova);

        var text = GameLocalize.GetSkillDetails(
            UnitType.GodFrozen,
            FrostNova,
            [.. frostNova.GetDescription(Color.Clear, 0, getAll: true)]
        );

        // With a comma as the decimal mark, the content's 2.5 could be misread. The number must
        // stay 2.5 while the text shows 2,50.
        Assert.Equal(2.5f, frostNova.GetValue(ParseDataConstants.frozen_time));
        Assert.Contains("2,50\u00A0s", text);
        Assert.Equal("Belohnung x1,5", GameLocalize.GetTextFormat(LocalizeKey.xn_reward, 1.5f));
    }

    [Fact]
    public void A_lookup_never_fails()
    {
        using var game = new TestGame();

        // One key has an unknown term and the other no group at all. Joined, they are empty only
        // if both are.
        Assert.Equal("", GameLocalize.GetText("common/no_such_term") + GameLocalize.GetText("no group"));
        Assert.Equal("Stage 7", GameLocalize.GetTextFormat(LocalizeKey.stage_format, 7));
        // With nothing to fill the placeholder, the bare format comes back and the key goes to the
        // error log.
        Assert.Equal("Stage {0}", GameLocalize.GetTextFormat(LocalizeKey.stage_format));
        Assert.Contains("[Localize] Text format error: quest/stage_format", game.Errors);
    }
}
