/*
 * Offers the editing operations for stages and reports their results as lines of text. OfStages
 * lists them by name; those made by OnStage read the named stage and run one of its methods, while
 * the others call a method here that returns lines in the manner of the YAML data. InitStage is
 * not in this list and works on the balance asset, adding up rewards from stage to stage.
 */
namespace Bannerkeep.Tools.Edit;

// STAGE is the name of a stage's file, such as CampaignStage_5_0.
static partial class Authoring
{
    const string StagesFolder = "ScriptableObjects/Stages";

    /// <summary>
    /// The word STAGE in a name stands for an argument. Operations without it ignore their
    /// arguments and work on a new StageItem.
    /// </summary>
    static IEnumerable<Operation> OfStages =>
        [
            OnStage(
                "check-data-invalid",
                "Waves out of order, or that cannot be spawned.",
                (stage, name) => stage.CheckDataInvalid(name)
            ),
            OnStage("log-boss-id", "The leaders in the waves.", (stage, _) => stage.LogBossId()),
            OnStage(
                "auto-set-boss-id",
                "The bosses, dealt out in turn to the leaders' places.",
                (stage, _) => stage.AutoSetBossId()
            ),
            new("auto-set-id-wave-stage STAGE", "Each wave's id by its position.", AutoSetIdWaveStage),
            new("create-unit", "A side's list of units, with every kind.", _ => CreateUnit()),
            new("reset-ai", "A side's default AI.", _ => ResetAI()),
        ];

    /// <summary>
    /// Adds STAGE to the name and wraps the action so that it gets both the stage and its name. It
    /// returns no lines of its own, so whatever there is to tell must come from the stage's method.
    /// </summary>
    static Operation OnStage(string name, string description, Action<StageScriptableObject, string> run) =>
        new(
            $"{name} STAGE",
            description,
            arguments =>
            {
                run(ReadStage(arguments[0]), arguments[0]);
                return [];
            }
        );

    /// <summary>
    /// Searches below the stages folder by file name, so the caller need not know the subfolder. An
    /// unknown name throws before anything is read.
    /// </summary>
    static StageScriptableObject ReadStage(string name) =>
        Yaml.Read<StageScriptableObject>(
            World.Current.Assets.Index.Below(StagesFolder, ".yaml").FirstOrDefault(file => file.Name == name)
                ?? throw new FileNotFoundException($"There is no stage {name}.")
        );

    static IEnumerable<string> AutoSetIdWaveStage(string[] name)
    {
        var stage = ReadStage(name[0]);
        stage.AutoSetIdWaveStage();
        // One line for each list of waves, with the new ids in order, such as "Label[0, 1, 2]" for
        // three waves numbered from 0.
        return stage.WaveLists.Select(list => $"{list.Label}[{string.Join(", ", list.Waves.Select(wave => wave.Id))}]");
    }

    /// <summary>
    /// Starts from an empty side, so the result does not depend on any stage.
    /// </summary>
    static IEnumerable<string> CreateUnit()
    {
        var side = new StageItem();
        side.CreateUnit();
        return Block("units", side.Units.Select(unit => $"{unit.UnitNameType}"));
    }

    /// <summary>
    /// The default values are set on a new side and then read back, so the lines follow ResetAI
    /// when its defaults change.
    /// </summary>
    static IEnumerable<string> ResetAI()
    {
        var side = new StageItem();
        side.ResetAI();
        var ai = side.AiStageData;
        return
        [
            "aiStageData:",
            $"  timeAction: {ai.TimeAction.Min} to {ai.TimeAction.Max}",
            $"  timeAttack: {ai.TimeAttack.Min} to {ai.TimeAttack.Max}",
            $"  timeEvade: {ai.TimeEvade.Min} to {ai.TimeEvade.Max}",
            $"  attackMutation: {ai.AttackMutation}",
            $"  defenseMutation: {ai.DefenseMutation}",
            $"  evadeMutation: {ai.EvadeMutation}",
            $"  cancelEvadeMutation: {ai.CancelEvadeMutation}",
        ];
    }

    /// <summary>Each entry is what a player holds who has won each earlier stage once, and spent nothing.</summary>
    static IEnumerable<string> InitStage()
    {
        // As an iterator, the method does nothing until its lines are read, and then loads each
        // stage in turn.
        var balance = Read<BalanceScriptableObject>(PathConstants.BalanceScriptableObject);
        balance.InitStage(GameSetup.LimitMapNumber);
        yield return "currencyStageEstimate:";
        foreach (var difficulty in Enum.GetValues<DifficultyType>())
        {
            // Set anew for each difficulty, so rewards won at one difficulty do not carry over to
            // the next.
            var (gem, gold) = (balance.GemInit, balance.GoldInit);
            for (var map = 0; map < GameSetup.LimitMapNumber; map++)
            {
                var key = GamePlayUtils.GetMapKey(GameMode.Campaign, difficulty, map);
                // Written before this stage's rewards are added, since the player has not won it
                // yet. If the start is 100 gems and map 0 gives 20, map 0 shows 100 and map 1
                // shows 120.
                yield return $"  {key}: {{ gem: {gem}, gold: {gold} }} # {difficulty} {map}";

                var path = PathConstants.StageScriptableObject(GameMode.Campaign, (int)difficulty, map);
                var rewards = Read<StageScriptableObject>(path).GetRewards(true, difficulty);
                // A stage may give the same currency in several items, or not at all; the sum
                // covers both, with 0 for none.
                gem += rewards.Where(item => item.ItemType == ItemType.Gem).Sum(item => item.Quantity);
                gold += rewards.Where(item => item.ItemType == ItemType.Gold).Sum(item => item.Quantity);
            }
        }
    }
}
