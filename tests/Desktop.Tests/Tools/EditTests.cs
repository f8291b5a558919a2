/*
 * Runs the edit commands as the tool would and judges them by their effect. Commands that change
 * the save are applied to a scratch folder, and a game host started afterwards must find the
 * change there. Commands that print content have their output written to a file and read back as
 * the type it should describe. Misused commands must fail with a message that helps.
 */
using Bannerkeep.Tools.Edit;

namespace Bannerkeep.Desktop.Tests.Tools;

public sealed class EditTests : IDisposable
{
    /// <summary>
    /// Each key is both the test's name and its script: the edits, separated by spaces, run in that
    /// order before the check. A doubled edit shows what repeating does: a second unlock-all leaves
    /// 100,000 keys and does not add to them, while a second next-day-daily does move the index on,
    /// to 1.
    /// </summary>
    static readonly Dictionary<string, Func<BaseUserData, bool>> Outcomes = new()
    {
        ["unlock-all unlock-all"] = save => save.CurrencyUserData.SkinChestKey == 100_000,
        ["unlock-all clear-all-user-data"] = save => save.CurrencyUserData.SkinChestKey == 0,
        ["unlock-map-chapter-1"] = save => save.MapUserData.CalculateStar(DifficultyType.Normal) == 36,
        ["max-mage"] = save =>
            save.UnitUserData.GetUnit(UnitType.Mage)
                is { IsUnlocked: true, Level: 12, Skills: [{ Level: 4 }, .., { Level: 4 }] },
        ["skip-tut-map-0"] = save => save.CommonUserData.TutorialStep == 6,
        ["skip-tut-map-0-nightmare"] = save => save.CommonUserData.TutorialStep == 16,
        ["checkin-30-day"] = save => save.HomeUserData is { DailyGiftIndex: 29, DailyGiftReceivedIndex: 25 },
        ["next-day-daily next-day-daily"] = save => save.HomeUserData.DailyGiftIndex == 1,
        ["clear-energy"] = save => save.CurrencyUserData is { CampaignEnergy: 0, EndlessEnergy: 0 },
        ["unlock-premium-user"] = save => save.AnalyticsUserData.NumberRewardVideo > 0,
    };

    readonly ScratchFolder folder = new();

    /// <summary>
    /// Built from the keys, so a new entry in the table is a new test case.
    /// </summary>
    public static TheoryData<string> SaveEdits => [.. Outcomes.Keys];

    LaunchSettings Settings => new(folder.Path) { Server = "none" };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(SaveEdits))]
    public void An_edit_is_in_the_save_at_the_next_start(string edits)
    {
        foreach (var edit in edits.Split(' '))
            Edit(edit);

        // Started only after the edits, because it loads the save that BaseUserData.Instance then
        // shows.
        using var host = new GameHost(Settings, new Ports { Clock = TimeProvider.System }, seed: 1);
        Assert.True(Outcomes[edits](BaseUserData.Instance));
    }

    [Fact]
    public void What_is_printed_for_the_content_reads_back_as_content()
    {
        Assert.Equal(105, Read<BalanceScriptableObject>("init-stage").CurrencyStageEstimate.Count);
        Assert.True(
            Read<UnitScriptableObject>("calculate-upgrade-data", "Archer_0").Unit.StatsUpgrade[StatType.Health] > 0
        );
        Assert.Equal(
            ConfigConstants.UnitDefaults.Count(),
            Read<UnitConfigScriptableObject>("auto-set-skin").Skins.Count
        );
        Assert.Equal(5, Read<UnlockScriptableObject>("set-skin").GetMapUnlockSkin(UnitNameType.Archer_2));
        Assert.NotEmpty(Read<ShopScriptableObject>("auto-set-ratio-random-magic-book").RandomMagicBookChest.Items);
        Assert.NotEmpty(Read<StageItem>("create-unit").Units);
        Assert.Equal(20, Read<StageItem>("reset-ai").AiStageData.TimeAttack.Max);

        // One row with distinct numbers, so that a swapped column would show: id 7, value 4 and
        // required quest 2. In the reward, 25 must come back as the quantity and the last part as
        // the item type.
        var table = Path.Combine(folder.Path, "quests.csv");
        File.WriteAllText(
            table,
            $"id,type,name,value,percent,count,reward,require_quest_complete\n7,1,map_id,4,false,3,0@25@{(int)ItemType.Gem},2\n"
        );
        // The command takes two tables and is given the same one twice; only the daily quests are
        // looked at.
        var quest = Assert.Single(Read<QuestScriptableObject>("read-quest-from-text", table, table).DailyQuests);
        Assert.Equal((7, 4, 2), (quest.Id, quest.QuestTargetData.ValueToInt, quest.RequireQuestComplete));
        Assert.Equal((ItemType.Gem, 25), (quest.Rewards[0].ItemType, quest.Rewards[0].Quantity));
    }

    [Theory]
    [InlineData("did you mean 'unlock-all'", "unlock-al")]
    [InlineData("usage: edit log-boss-id STAGE", "log-boss-id")]
    [InlineData("There is no stage Nowhere", "log-boss-id", "Nowhere")]
    public void A_mistake_is_explained(string message, string name, params string[] arguments) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Edit(name, arguments)).Message);

    string Edit(string name, params string[] arguments)
    {
        var output = new StringWriter();
        EditVerb.Apply(name, arguments, Settings, seed: 1, output);
        return output.ToString();
    }

    /// <summary>
    /// Goes through a real file, named after the command, because the reader takes a location and
    /// not a text.
    /// </summary>
    T Read<T>(string name, params string[] arguments)
        where T : class
    {
        var printed = new ContentFile(name, ".yaml", Path.Combine(folder.Path, $"{name}.yaml"));
        File.WriteAllText(printed.Location, Edit(name, arguments));
        return Yaml.Read<T>(printed);
    }
}
