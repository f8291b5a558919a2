/*
 * Plants one mistake at a time in a copy of the shipped content and holds ContentCheck to
 * reporting it in the right file, with a message that helps. Most tests go through content.Plant,
 * which edits a file, runs the check, restores the file and returns the line of the match with
 * just the problems that were not there before. The first theory allows further problems beside
 * the expected one, while the next two demand exactly one. The last two tests edit no file: they
 * register a faulty screen or template in a World on the shipped content.
 */
using Bannerkeep.Game;
using Bannerkeep.Tools.Check;

namespace Bannerkeep.Desktop.Tests.Check;

/// <summary>
/// xUnit builds one ContentCopy for the class and runs the tests of a class one after another.
/// Plant needs that order, because it rewrites files in one shared folder and two plants at once
/// would report each other's mistakes.
/// </summary>
public sealed class ContentCheckTests(ContentCopy content) : IClassFixture<ContentCopy>
{
    const string Settings = "Settings.yaml";
    const string Archer = "ScriptableObjects/Units/Archer_0.yaml";
    const string Hunter = "ScriptableObjects/Units/Hunter_0.yaml";
    const string Skins = "ScriptableObjects/UnitSkinScriptableObject.yaml";
    const string Upgrades = "ScriptableObjects/UpgradeScriptableObject.yaml";
    const string Runes = "ScriptableObjects/RuneScriptableObject.yaml";
    const string Books = "ScriptableObjects/MagicBookScriptableObject.yaml";
    const string Shop = "ScriptableObjects/ShopScriptableObject.yaml";
    const string Home = "ScriptableObjects/HomeScriptableObject.yaml";
    const string Unlocks = "ScriptableObjects/UnlockScriptableObject.yaml";
    const string Quests = "ScriptableObjects/QuestScriptableObject.yaml";
    const string Tutorial = "ScriptableObjects/TutorialScriptableObject.yaml";
    const string Countries = "ScriptableObjects/LanguageScriptableObject.yaml";
    const string Stage = "ScriptableObjects/Stages/normal/CampaignStage_1_0.yaml";
    const string Endless = "ScriptableObjects/Stages/endless/EndlessStage_0_0.yaml";
    const string FirstBattle = "ScriptableObjects/Stages/normal/CampaignStage_0_0.yaml";
    const string Clips = "Clips/Biped.clips";
    const string Coin = "Textures/Common/common_item_gold.svg";
    const string English = "Texts/en/item.yaml";
    const string Translated = "Texts/xx/item.yaml";
    const string Builds = "Combat/Units.yaml";

    /// <summary>
    /// Each row gives a file, a pattern, the text put in place of its first match, a part of the
    /// expected message and, if needed, how far below the match the report lies. Patterns run in
    /// multiline mode, so ^ and $ hold at each line, and .* stops at the line's end. The mistake
    /// goes in literally, without group references. In the 'ally:' row it ends in '# ', which turns
    /// whatever followed on the old line into a comment.
    /// </summary>
    [Theory]
    // Syntax and names
    [InlineData(Stage, "hpCastle:", "hpCastel:", "unknown field 'hpCastel' (did you mean 'hpCastle'?)")]
    [InlineData(Endless, @"(?<=\d )SwordMan", "Swordsman", "unknown unit type 'Swordsman' (did you mean 'SwordMan'?)")]
    [InlineData(Home, @"\d+ Gem", "5 Gems", "unknown item type 'Gems' (did you mean 'Gem'?)")]
    [InlineData(Archer, "ignite_time", "ignite_tme", "unknown value 'ignite_tme' (did you mean 'ignite_time'?)")]
    [InlineData(Tutorial, "HomeScene", "HomeScreen", "unknown scene 'HomeScreen' (did you mean 'HomeScene'?)")]
    [InlineData(English, "^item_description_0_0", "item_name_0_0", "duplicate key")]
    // Texts and pictures
    [InlineData(
        Shop,
        "shop/rune_chest_name",
        "shop/rune_chest_nme",
        "missing text 'shop/rune_chest_nme' (did you mean 'rune_chest_name'?)"
    )]
    [InlineData(English, "^skill_details_3_1: .*", "skill_details_3_1: Burns {0}", "has {0} but is given {0} {1}")]
    [InlineData(
        English,
        "^item_description_0_0: .*",
        "item_description_0_0: Worth {0}",
        "has {0} but is given no placeholders"
    )]
    [InlineData(
        Translated,
        "^skill_details_3_1: .*",
        "skill_details_3_1: Quema {1}",
        "has {1} but the English text has {0} {1}"
    )]
    [InlineData(Translated, "^tips_0: .*", "tips_0: Un {consejo", "a brace that is no placeholder")]
    [InlineData("Texts/xx/tutorial.yaml", "</color>", "", "has other tags than the English text")]
    [InlineData(Translated, "^tips_0", "tipz_0", "unknown text 'tipz_0' (did you mean 'tips_0'?)")]
    [InlineData(
        "Texts/de/item.yaml",
        "^item_description_13_2: .*",
        "item_description_13_2: \"Friert Feinde 5 Sekunden lang ein.\"",
        "has \"5 Sekunden\" with a plain space"
    )]
    [InlineData(
        "Texts/ru/item.yaml",
        "^skill_details_0_1: .*",
        "skill_details_0_1: \"Лучники на стене с шансом {0} оглушают цель на {1} с.\"",
        "has \"{1} с\" with a plain space"
    )]
    [InlineData(
        "Texts/es/item.yaml",
        "^item_description_13_4: .*",
        "item_description_13_4: \"Un 25 % más.\"",
        "\"25 %\""
    )]
    [InlineData(Translated, "^skill_details_0_1: .*", "skill_details_0_1: \"{0}, for {1} Seconds\"", "\"{1} Seconds\"")]
    [InlineData(Countries, "countryCode: gb", "countryCode: uk", "missing picture 'Textures/CountryImage/uk'")]
    [InlineData(Coin, "<g id=\"coin\"", "<g id=\"gold\"", "the id 'gold' is used twice")]
    [InlineData(Coin, @"url\(#gold\)", "url(#golt)", "unknown id 'golt' (did you mean 'gold'?)")]
    [InlineData(Coin, "<circle r=\"29\"", "<text", "without <text>")]
    [InlineData(Coin, "r=\"29\"", "r=29", "unexpected token")]
    // Settings
    [InlineData(Settings, @"limitMapEndless: \d+", "limitMapEndless: 0", "limitMapEndless must be from 1 to")]
    [InlineData(Settings, "clientKeys: .*", "clientKeys: [one]", "clientKeys needs 3 entries, not 1")]
    [InlineData(Settings, "serverUrlLocals: .*", "serverUrlLocals: [/, /, /api]", "must end in '/'")]
    [InlineData(Settings, "decimalSeparator: \",\"", "decimalSeparator: \"0\"", "one mark, and not a digit")]
    [InlineData(Settings, @"percentSign: ""\\u00A0%""", "percentSign: \" %\"", "a percent sign is '%'")]
    // Units, skins, upgrades, runes and books
    [InlineData(Archer, "stats: .*", "stats: { Health: 1 }", "AttackSpeed must be above 0")]
    [InlineData(Archer, "ignite_percent: .*", "ignite_percent: 5", "'ignite_percent' is written with a % sign")]
    [InlineData(Archer, "ignite_time: .*", "ignite_time: [1, 2]", "'ignite_time' has 2 values for 4 level(s)")]
    [InlineData(
        Hunter,
        @"- alwayEnable: true(\n.*)+",
        "- { alwayEnable: true, food: 30, duration: 60 }",
        "the clip skill_3 leaves only"
    )]
    [InlineData(Skins, "Archer_9", "Archer_Lock0", "Archer cannot wear Archer_Lock0")]
    [InlineData(Skins, "Archer_9", "Pikeman_0", "unknown unit name type 'Pikeman_0': UnitNameType has no such value")]
    [InlineData(Builds, @"(?<=\nMage:\n)  order: 1\n", "", "Mage has no order: its rank in the formation")]
    [InlineData(Skins, "buyLevels: .*", "buyLevels: [5 Gold]", "buyLevels needs 12 entries")]
    [InlineData(Upgrades, "attack_speed_percent", "armor_percent", "the value 'attack_speed_percent' is missing")]
    [InlineData(Runes, "id: 302", "id: 320", "the id must be 302")]
    [InlineData(Books, @"number: \d+", "number: 500", "the duration must be above")]
    [InlineData(
        Books,
        "frame: purple",
        "frame: violet",
        "missing picture 'Textures/Common/reward_item_frame_violet'",
        -2
    )]
    // Prices, rewards and chests
    [InlineData(Shop, @"buyItem: \d+ Gem", "buyItem: 3 NormalStar", "NormalStar cannot be paid here")]
    [InlineData(Shop, @"spends: \[.*\]", "spends: [2 Stone]", "Stone cannot be paid here")]
    [InlineData(Shop, "free_gem_intermission", "free_gem_daily", "keySaveTime 'free_gem_daily' is used twice")]
    [InlineData(Shop, @"point: \d+(?=\s+items: \[Rune Damage 4)", "point: 9999", "strictly the lightest")]
    [InlineData(Shop, "Rune Armor 1", "Rune Armor 2", "this row is shown as Rune of star 1")]
    [InlineData(Home, @"\d+ Gem", "OpenRuneChest", "OpenRuneChest cannot be granted from here")]
    [InlineData(Home, @"\d+ Gem", "Rune Damage 7", "there is no Rune 7")]
    [InlineData(Home, @"\d+ Gem", "2 Rune Damage 1", "one to an item")]
    // Progress
    [InlineData(
        Unlocks,
        @"mapRequireUnlockEndless: \d+",
        "mapRequireUnlockEndless: 500",
        "mapRequireUnlockEndless must be from 0 to"
    )]
    [InlineData(
        Quests,
        "requireQuestComplete: 1 ",
        "requireQuestComplete: 999 ",
        "the required quest 999 must come earlier"
    )]
    [InlineData(Quests, @"map_id \d+", "map_id 500", "needs map_id with a map of the campaign")]
    [InlineData(Tutorial, "stepType: Evade", "stepType: Attack", "step 'Attack' is used twice")]
    [InlineData(
        Unlocks,
        "unitType: Hunter, map: 0",
        "unitType: Hunter, map: 3",
        "the camp needs the look Hunter_Lock0"
    )]
    // Art
    [InlineData("Models/Mines.model", "^model Mine_1$", "model Mine_1\n  blob 1", "blob", 1)]
    [InlineData("Models/Mage.model", @"^model Mage_1(\n.+)+", "model Mage_1\nuse Mage_0", "looks the same as Mage_0")]
    [InlineData(Clips, @"^clip attack_0 .*\nevent \S+", "clip attack_0 .7 tag=attack\nevent .1", "must come between")]
    [InlineData(Clips, "^clip run .*", "clip run .56 loop", "run must have the tag 'run'")]
    [InlineData(Clips, @"^clip stun .*", "clip stun 1.2 loop\nkey 0 haed=0,0,9", "unknown joint 'haed'")]
    // Stages
    [InlineData(Stage, "CampaignStarNotDefeat", "ComposeRune", "ComposeRune cannot be a stage's star")]
    [InlineData(Endless, "Castle_9", "Castle_0", "hpCastle 0 and the look Castle_9 go together")]
    [InlineData(Endless, @"(?<=\d )SwordMan", "Mine", "but has type: Mine")]
    [InlineData(Endless, @"^ally:", "ally:\n  distanceCastle: 80\n  # ", "distanceCastle must be from 1 to 50", 1)]
    public void A_planted_mistake_is_reported_on_its_line(
        string file,
        string pattern,
        string mistake,
        string complaint,
        int linesBelow = 0
    )
    {
        var (line, problems) = content.Plant(file, pattern, mistake);

        // Some mistakes are reported away from where the match starts. The Mine_1 row adds 'blob
        // 1' as a second line and expects the report 1 below; the 'frame: violet' row expects it 2
        // above, hence -2.
        var place = new FileLine($"content/{file}", line + linesBelow);
        // Other new problems are let through, because one mistake can cause several: renaming
        // tips_0 to tipz_0 adds an unknown text and also leaves tips_0 missing. Place and message
        // must still belong to the same problem.
        Assert.True(
            problems.Exists(problem => problem.Place == place && problem.Message.Contains(complaint)),
            $"Nothing like it at {place}:\n{string.Join('\n', problems)}"
        );
    }

    /// <summary>
    /// The counterpart of the 'plain space' rows above. 'Stundenzettel' only begins with the German
    /// word for hours, so a check that compared just the start of the word after a number would
    /// fail here.
    /// </summary>
    [Fact]
    public void A_number_joined_to_its_unit_or_followed_by_another_word_is_let_be()
    {
        // The no-break space is escaped because it looks like a plain one in an editor; C# turns
        // it into the real character before it reaches the file.
        var planted = "item_description_13_2: \"5\u00A0Sekunden, 3 Sterne und 2 Stundenzettel\"";

        Assert.Empty(content.Plant("Texts/de/item.yaml", "^item_description_13_2: .*", planted).Problems);
    }

    [Theory]
    [InlineData(Settings, "maxCampaignEnergy: 30", "maxCampaignEnergy: lots", "'lots' was not in a correct format")]
    [InlineData(FirstBattle, "meat: 300", "meat: lots", "'lots' was not in a correct format")]
    [InlineData(Archer, "Damage: 26,", "Damage: many,", "Damage needs a number, not 'many'")]
    [InlineData("Texts/en/battle.yaml", "^defense: \"Defend\"", "defense: \"Defend", "double-quoted scalar")]
    [InlineData("Models/Archer.model", "joint armL .31,.48,0", "joint armL .31,lots,0", "'lots' is not a number")]
    [InlineData(Clips, @"^clip idle [.\d]+", "clip idle soon", "'soon' is not a number")]
    [InlineData("RemoteValues.yaml", "^home_map_show_tut: 6", "home_map_show_tut: [6", "No node deserializer")]
    public void A_file_that_cannot_be_read_is_reported_alone_on_its_line(
        string file,
        string pattern,
        string mistake,
        string complaint
    )
    {
        var (line, problems) = content.Plant(file, pattern, mistake);

        // Exactly one new problem is allowed, so whatever depends on the unreadable file must not
        // add complaints of its own. With 'Damage: many' in Archer's file, nothing may be reported
        // about Archer being absent or incomplete.
        var problem = Assert.Single(problems);
        Assert.Equal(new FileLine($"content/{file}", line), problem.Place);
        Assert.Contains(complaint, problem.Message);
    }

    /// <summary>
    /// A null pattern deletes the whole file; a pattern alone cuts out its first match. The file
    /// reported can differ from the one changed: taking the Mage_7 offer out of the shop is
    /// reported in the skins file.
    /// </summary>
    [Theory]
    [InlineData(Unlocks, null, Unlocks, "this file is missing")]
    [InlineData(Stage, null, Stage, "this file is missing")]
    [InlineData("Texts/xx/upgrade.yaml", null, "Texts/xx/upgrade.yaml", "this file is missing")]
    [InlineData(Translated, "^tips_0: .*", Translated, "missing text 'tips_0'")]
    [InlineData(Unlocks, ".*unitType: Mage.*", Unlocks, "unlockUnits has no entry for Mage")]
    [InlineData(Shop, @".*\[Skin Mage_7\].*", Skins, "the shop's unitsHome has no offer for Mage_7")]
    [InlineData(
        Builds,
        @"^Mage:(\n .*)+\n",
        Builds,
        "there is no entry for Mage: say here how it is put together, and its skills"
    )]
    public void Something_left_out_is_reported_once(string file, string? pattern, string reportedIn, string complaint)
    {
        // One gap must give one problem, even when a whole file such as the unlocks is gone.
        var problem = Assert.Single(content.Plant(file, pattern).Problems);

        Assert.Equal(($"content/{reportedIn}", complaint), (problem.Place.File, problem.Message));
    }

    /// <summary>
    /// One row for each text table, with its first key standing for the rest. First throws on a
    /// table without keys, so an empty table cannot drop out of the theory unseen.
    /// </summary>
    public static TheoryData<string, string> FirstKeyOfEachTable =>
        [.. TextTables.All.Select(table => (table.Name, TextTables.KeysOf(table).First()))];

    [Theory]
    [MemberData(nameof(FirstKeyOfEachTable))]
    public void A_text_that_the_code_asks_for_is_missed_in_english_and_in_a_translation(string table, string key)
    {
        // A key is a group and a term: 'shop/rune_chest_name' is the term rune_chest_name in
        // Texts/en/shop.yaml.
        var (group, term) = (key.Split('/')[0], key.Split('/')[1]);
        // The newline belongs to the match, so the entry goes without leaving a blank line. The
        // entry must therefore fit on one line and end in a newline.
        var line = $"^{term}:.*\n";

        var english = content.Plant($"Texts/en/{group}.yaml", line).Problems;
        var translated = content.Plant($"Texts/xx/{group}.yaml", line).Problems;

        // The two messages differ. For English it has the full key and may go on with a
        // suggestion, hence StartsWith. A translation is measured against the English file, so its
        // message names just the term and is compared whole.
        Assert.True(
            english.Exists(problem => problem.Message.StartsWith($"missing text '{key}'"))
                && translated.Exists(problem => problem.Message == $"missing text '{term}'"),
            $"{key} of {table} went amiss unseen:\n{string.Join('\n', english.Concat(translated))}"
        );
    }

    [Fact]
    public void A_tutorial_step_needs_its_button_on_its_screen()
    {
        using var world = new World(ContentIndex.Shipped, new Ports(), seed: 1);
        // This shop has both buttons, but only the first is marked by Taught. The complaint about
        // buttonBack shows that a button of the right name is not enough.
        world.Scenes.Register(
            SceneNameConstants.ShopScene,
            () => new Widget(new Button().Named("buttonOpenRuneChest").Taught(), new Button().Named("buttonBack"))
        );

        // The makeshift screen may cause problems elsewhere, so only those of the tutorial file
        // count. Exactly one also proves that buttonOpenRuneChest raised none.
        var problem = Assert.Single(ContentCheck.Run(world), problem => problem.Place.File == $"content/{Tutorial}");
        Assert.Equal("ShopScene has no taught button 'buttonBack'", problem.Message);
    }

    [Fact]
    public void A_template_that_cannot_be_built_is_reported_by_name()
    {
        using var world = new World(ContentIndex.Shipped, new Ports(), seed: 1);
        // The factory throws only when it is called, so the check has to build the template to
        // find this, and must turn the exception into a problem instead of letting it out of Run.
        world.Assets.Register("Effects/Broken", () => throw new InvalidOperationException("no such bone"));

        Assert.Contains(
            "Effects/Broken:1: it cannot be built: no such bone",
            ContentCheck.Run(world).Select(problem => problem.ToString())
        );
    }
}
