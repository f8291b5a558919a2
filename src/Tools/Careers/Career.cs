using Bannerkeep.Tools.Bots;
using Bannerkeep.Tools.Sim;

namespace Bannerkeep.Tools.Careers;

/// <summary>One battle of a career, and what the player brought to it.</summary>
public sealed record CareerBattle(int Stage, DifficultyType Difficulty, Loadout Loadout, SimReport Report);

/// <summary>A player's way from a new save to the end of the campaign, by nothing but what the screens offer.</summary>
/// <param name="progress">Told of each battle as it ends.</param>
public sealed partial class Career(
    HeadlessGame game,
    Action<CareerBattle>? progress = null,
    Habits habits = Habits.Seasoned
)
{
    /// <summary>A career that has gone on for this long is going nowhere.</summary>
    const int MostBattles = 150;

    // A stage is played again only when the campaign has moved this far beyond it.
    const int ReplayLead = 4;
    const int NightmareLead = 8;

    static readonly TimeSpan Night = TimeSpan.FromHours(12);

    readonly Hands hands = new(game);

    public List<CareerBattle> Battles { get; } = [];
    public int Nights { get; private set; }
    public bool IsTutorialDone { get; private set; }
    public int StagesWon { get; private set; }
    public int Defeats => Battles.Count(battle => !battle.Report.IsWin);

    /// <summary>The battles on a stage's Normal until its first win, or all of them where it was never won.</summary>
    public int TriesAt(int stage)
    {
        var tries = Battles.FindAll(battle => (battle.Stage, battle.Difficulty) == (stage, DifficultyType.Normal));
        var won = tries.FindIndex(battle => battle.Report.IsWin);
        return won < 0 ? tries.Count : won + 1;
    }

    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>Plays until so many stages are won. After a defeat it earns something elsewhere before trying again.</summary>
    /// <exception cref="Drive.DriveException">A screen did not offer what it should have.</exception>
    public void Play(int stages)
    {
        FollowTutorial();
        var camp = new Quartermaster(hands);
        while (StagesWon < Math.Min(stages, GameSetup.LimitMapNumber) && Battles.Count < MostBattles)
        {
            if (habits == Habits.Seasoned)
                camp.MakeRounds();
            else
                camp.TendAsNewcomer(spendsStars: habits == Habits.NewcomerSpendingStars);

            if (Fight(Campaign.Frontier, DifficultyType.Normal) || habits != Habits.Seasoned)
                continue;

            var (stage, difficulty) = ChooseErrand();
            Fight(stage, difficulty);
            camp.BuyBooks();
        }
    }

    /// <summary>Stars that were missed come first, then an early stage on Nightmare, then the best-paid replay.</summary>
    (int Stage, DifficultyType Difficulty) ChooseErrand()
    {
        foreach (var difficulty in (DifficultyType[])[DifficultyType.Normal, DifficultyType.Nightmare])
        {
            var reach =
                difficulty == DifficultyType.Normal
                    ? Campaign.Frontier - ReplayLead
                    : Campaign.Frontier - NightmareLead;
            for (var stage = 0; stage < reach; stage++)
            {
                var isRetried =
                    Battles.Count(battle =>
                        (battle.Stage, battle.Difficulty) == (stage, difficulty) && battle.Report.IsWin
                    ) > 1;
                if (Save.MapUserData.GetMap(stage).DifficultyNext == difficulty && !isRetried)
                    return (stage, difficulty);
            }
        }
        return (Math.Max(0, Campaign.Frontier - ReplayLead), DifficultyType.Normal);
    }

    bool Fight(int stage, DifficultyType difficulty)
    {
        hands.ReturnToCamp();
        if (Save.CurrencyUserData.CampaignEnergy <= 0)
            Sleep();

        hands.Open("buttonBattle", SceneNameConstants.SelectMapScene);
        TurnToPageOf(stage);
        hands.Tap($"buttonStage{stage + 1}");
        hands.Tap($"button{difficulty}");
        var loadout = Loadout.OfSave();
        hands.Tap("buttonFight");
        hands.Await(() => BattleController.InstanceOrNull is { IsInited: true }, "the battle");

        var battle = BattleController.Instance;
        var report = new Simulation(game).Play(battle, FighterIn(battle), Simulation.HalfAnHour);
        Record(new CareerBattle(stage, difficulty, loadout, report));
        LeaveBattle(report);
        return report.IsWin;
    }

    /// <summary>A newcomer fights as it has learnt to, not with the bot's judgement.</summary>
    IBattlePlayer FighterIn(BattleController battle) =>
        habits == Habits.Seasoned ? new BattleBot(battle) : new Novice(battle);

    void TurnToPageOf(int stage)
    {
        var pages = Campaign.ChapterOf(stage) - Campaign.ChapterOf(BattleStartData.Instance.MapId);
        for (var turn = 0; turn < Math.Abs(pages); turn++)
            hands.Tap(pages > 0 ? "buttonNext" : "buttonPrev");
    }

    void LeaveBattle(SimReport report)
    {
        if (report.Result == SimReport.Timeout)
            game.Restart();
        else
            hands.Tap(report.IsWin ? "buttonClaim" : "buttonMainMenu");
        hands.ReturnToCamp();
    }

    void Record(CareerBattle battle)
    {
        Battles.Add(battle);
        StagesWon = Campaign.Frontier;
        progress?.Invoke(battle);
    }

    void Sleep()
    {
        Nights++;
        game.Restart(Night);
        hands.ReturnToCamp();
    }
}
