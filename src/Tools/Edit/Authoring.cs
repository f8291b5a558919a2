/*
 * Works out values for the content and hands them back as lines of YAML. `Operation.All` takes in
 * the list built here, and `EditVerb.Apply` picks one entry by name, checks the number of
 * arguments and prints what the entry's method returns. Most methods follow one path: they get a
 * content object, let that object's own method fill it, and format the result, often through
 * `Block`. Nothing is written back to the content.
 */
using static Bannerkeep.Tools.Edit.Operation;

namespace Bannerkeep.Tools.Edit;

/// <summary>The operations on content. They print YAML to paste, because rewriting a file would lose its comments.</summary>
static partial class Authoring
{
    /// <summary>
    /// The spaces in a usage text count its arguments: `read-quest-from-text DAILY.csv
    /// ACHIEVEMENTS.csv` has two, so `Apply` insists on two and the method may index them
    /// unchecked. A usage text must therefore hold one space for each argument and no others.
    /// </summary>
    public static IEnumerable<Operation> All =>
        [
            new("init-stage", "The stage estimates, added up from the stages' rewards.", _ => InitStage()),
            new("calculate-upgrade-data LOOK", "A step for each level, from the first stats.", CalculateUpgradeData),
            new("auto-set-skin", "Every hero's looks, to be pruned.", _ => AutoSetSkin()),
            new("set-skin", "Stages that open the skins at an even pace.", _ => SetSkin()),
            new("set-languages", "Every country and language that this machine knows.", _ => SetLanguages()),
            new("read-quest-from-text DAILY.csv ACHIEVEMENTS.csv", "Both lists of quests.", ReadQuestFromText),
            new("auto-set-ratio-random-magic-book", "Chest weights from the books' prices.", _ => AutoSetBookRatio()),
            Plain(
                "estimate-gold-random-magic-book",
                "What a book chest is worth.",
                () => Shop.EstimateGoldRandomMagicBook()
            ),
            Plain("estimate-gold-random-skin", "What a skin chest is worth.", () => Shop.EstimateGoldRandomSkin()),
            Plain("estimate-gold-random-rune", "What a rune chest is worth.", () => Shop.EstimateGoldRandomRune()),
            .. OfStages,
        ];

    /// <summary>
    /// Reads the asset again at each access, so a method that changes the shop and then prints it
    /// has to keep it in a local.
    /// </summary>
    static ShopScriptableObject Shop => Read<ShopScriptableObject>(PathConstants.ShopScriptableObject);

    /// <summary>A copy of its own, which an operation is free to change.</summary>
    static T Read<T>(string path)
        where T : class =>
        Yaml.Read<T>(
            World.Current.Assets.Index.Find(path, ".yaml")
                ?? throw new FileNotFoundException($"There is no content/{path}.yaml.")
        );

    /// <summary>
    /// Gives the field's line, then one indented line for each entry: `skins:` followed by `  - {
    /// ... }`. Without entries only the field's line is left, which YAML reads as null and not as
    /// an empty list.
    /// </summary>
    static IEnumerable<string> Block(string field, IEnumerable<string> entries) =>
        [$"{field}:", .. entries.Select(entry => $"  - {entry}")];

    /// <summary>
    /// The first argument names a unit's file. A name without one ends in a
    /// `FileNotFoundException`, which `EditVerb.Run` reports as a failed outcome.
    /// </summary>
    static IEnumerable<string> CalculateUpgradeData(string[] look)
    {
        var asset = Read<UnitScriptableObject>($"ScriptableObjects/Units/{look[0]}");
        asset.CalculateUpgradeData();
        // Stats that do not grow are left out. The test is on the exact value while printing
        // rounds to four decimals, so 0.12345 keeps its entry as 0.1235, or 0.1234 if the stored
        // value lies just below.
        var steps = asset.Unit.StatsUpgrade.Where(step => step.Value != 0);
        return
        [
            "unit:",
            $"  statsUpgrade: {{ {string.Join(", ", steps.Select(step => $"{step.StatType}: {step.Value:0.####}"))} }}",
        ];
    }

    /// <summary>
    /// Starts from the content's present unit configuration, unlike `SetSkin`, which fills an
    /// object of its own.
    /// </summary>
    static IEnumerable<string> AutoSetSkin()
    {
        var heroes = Read<UnitConfigScriptableObject>(PathConstants.UnitConfigScriptableObject);
        heroes.AutoSetSkin();
        return Block(
            "skins",
            heroes.Skins.Select(hero => $"{{ unitType: {hero.UnitType}, skins: [{string.Join(", ", hero.Skins)}] }}")
        );
    }

    static IEnumerable<string> SetSkin()
    {
        // A new object and not the content's file, so the printed list holds only what `SetSkin`
        // put there.
        var unlocks = new UnlockScriptableObject();
        unlocks.SetSkin();
        return Block(
            "mapRequireUnlockSkin",
            unlocks.MapRequireUnlockSkin.Select(skin => $"{{ unitNameType: {skin.UnitNameType}, map: {skin.Map} }}")
        );
    }

    static IEnumerable<string> SetLanguages()
    {
        var languages = new LanguageScriptableObject();
        languages.SetLanguages();
        if (languages.List.Count == 0)
            throw new FormatException("No cultures are loaded. Run this with DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=0.");

        // The display name is quoted because a comma inside it would otherwise end the value
        // within the braces.
        return Block(
            "list",
            languages.List.Select(entry =>
                $"{{ countryCode: {entry.CountryCode}, languageCode: {entry.LanguageCode}, displayName: \"{entry.DisplayName}\" }}"
            )
        );
    }

    /// <summary>
    /// The order of the arguments decides which table is which: daily quests first, then
    /// achievements. A missing file raises an `IOException`, which the verb reports.
    /// </summary>
    static IEnumerable<string> ReadQuestFromText(string[] tables)
    {
        var quests = new QuestScriptableObject();
        quests.ReadQuestFromText(File.ReadAllText(tables[0]), File.ReadAllText(tables[1]));
        return
        [
            .. Block("dailyQuests", quests.DailyQuests.Select(Write)),
            .. Block("achievementsQuest", quests.AchievementsQuest.Select(Write)),
        ];

        // Writes a quest as one mapping in braces. A target with nothing to say becomes a blank
        // field, which the last line drops so that no stray comma is left. A target of 20 that is
        // a percentage is written as its name and `20%`, and each reward as quantity, type and id.
        static string Write(QuestItemData quest)
        {
            var target = quest.QuestTargetData;
            var rewards = quest.Rewards.Select(item => $"{item.Quantity} {item.ItemType} {item.Id}");
            string[] fields =
            [
                $"id: {quest.Id}",
                $"questTargetType: {quest.QuestTargetType}",
                target is { Name: "", RawValue: 0 }
                    ? ""
                    : $"questTargetData: {target.Name} {target.RawValue}{(target.IsPercent ? "%" : "")}",
                $"count: {quest.Count}",
                $"rewards: [{string.Join(", ", rewards)}]",
                $"requireQuestComplete: {quest.RequireQuestComplete}",
            ];
            return $"{{ {string.Join(", ", fields.Where(field => field != ""))} }}";
        }
    }

    static IEnumerable<string> AutoSetBookRatio()
    {
        var shop = Shop;
        shop.AutoSetRatioRandomMagicBook();
        // The id is cast to `MagicBookType` so that the line shows the book's name in place of its
        // number. The weight follows the `@`.
        var entries = shop.RandomMagicBookChest.Items.Select(book =>
            $"MagicBook {(MagicBookType)book.Id} @ {book.Point}"
        );
        // `Block` writes for the top level, and the items belong inside the chest, so each of its
        // lines moves in by two more spaces.
        return ["randomMagicBookChest:", .. Block("items", entries).Select(line => $"  {line}")];
    }
}
