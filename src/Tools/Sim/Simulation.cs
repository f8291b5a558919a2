using System.Text.Json.Serialization;
using Bannerkeep.Tools.Bots;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Bannerkeep.Tools.Sim;

/// <summary>How a simulated battle went.</summary>
/// <param name="Result">Win, Lose or Timeout.</param>
/// <param name="Castle">What is left of the player's castle, in percent.</param>
/// <param name="Hash">A digest of the whole course of the battle.</param>
public sealed record SimReport(
    string Result,
    int Seconds,
    int Stars,
    int Wave,
    int Score,
    int Castle,
    string Hash,
    int Exceptions
)
{
    public const string Timeout = nameof(Timeout);

    [JsonIgnore]
    public bool IsWin => Result == nameof(BattleResultType.Win);
}

/// <summary>Takes the real game from its first screen into one battle, and has it played to the end.</summary>
public sealed class Simulation(HeadlessGame game)
{
    /// <summary>No battle of the campaign should come near this.</summary>
    public const float HalfAnHour = 1800;

    const float LoadingPatience = 30;

    static KqSceneManager Screens => KqSceneManager.Instance;

    /// <summary>Opens the battle without asking for energy or a server, and returns once it has begun.</summary>
    public BattleController Enter(BattlePlan plan)
    {
        plan.PrepareSave();
        Await(() => KqSceneManager.InstanceOrNull is { IsSettled: true, Top: not null });
        if (plan.Mode == GameMode.Tournament)
            AdoptTournamentRules();

        var (start, previous) = (BattleStartData.Instance, BattleController.InstanceOrNull);
        (start.GameMode, start.DifficultyType, start.MapId) = (plan.Mode, plan.Difficulty, plan.Stage);
        start.NumberUseMagicbook = start.IsTournament
            ? TournamentService.Config.NumberUseMagicBook
            : ConfigConstants.MaxNumberUseMagicBook;
        if (previous is null)
            Screens.Screen(SceneNameConstants.BattleScene);
        else
            Screens.Reset();

        Await(() => BattleController.InstanceOrNull is { IsInited: true } battle && battle != previous);
        return BattleController.Instance;
    }

    /// <param name="player">Null for a player who only watches.</param>
    /// <param name="limit">Seconds of battle time.</param>
    public SimReport Play(BattleController battle, IBattlePlayer? player, float limit)
    {
        var digest = new BattleDigest();
        while (!battle.IsEnded && battle.TimePlaying < limit)
        {
            game.Step();
            player?.Update();
            if (game.World.Clock.StepCount % Engine.Timing.Clock.StepsPerSecond != 0)
                continue;

            digest.Add(UnitManager.Instance.Units);
            if (Screens is { IsSettled: true, Top: RewardPopupScene or RequirePopupScene })
                game.World.Keyboard.Strike(new KeyStroke(Key.Enter));
        }

        return new SimReport(
            battle.Result?.ResultType.ToString() ?? SimReport.Timeout,
            (int)battle.TimePlaying,
            battle.Result?.Star ?? 0,
            battle.WaveIndex + 1,
            battle.Score,
            (int)(100 * battle.TeamAlly.CastleHealthPercent),
            digest.ToString(),
            game.Exceptions
        );
    }

    /// <summary>Takes from the server's rules what decides a battle, sparing each run the server itself.</summary>
    static void AdoptTournamentRules()
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(UnderscoredNamingConvention.Instance)
            .IgnoreUnmatchedProperties()
            .Build();
        var rules = reader
            .Deserialize<RulesFile>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "server-rules.yaml")))
            .Tournament;
        (TournamentService.Config.MultiplierStat, TournamentService.Config.NumberUseMagicBook) = (
            rules.MultiplierStat,
            rules.NumberUseMagicBook
        );
    }

    void Await(Func<bool> condition)
    {
        if (!game.WaitUntil(condition, LoadingPatience))
            throw new InvalidOperationException($"The game is stuck in {game.Scene}.");
    }

    sealed class RulesFile
    {
        public BattleRules Tournament { get; set; } = new();
    }

    sealed class BattleRules
    {
        public float MultiplierStat { get; set; }
        public int NumberUseMagicBook { get; set; }
    }
}
