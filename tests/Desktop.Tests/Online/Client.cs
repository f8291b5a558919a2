/*
 * Drives the game's online services from a test, with callbacks turned into return values. Start
 * builds the data folder, the online ports and the World in that order and keeps them on a stack,
 * so that Quit can take them down in reverse. EnterTournament starts a run and signs the player
 * in, which Play builds on. Requests pass through Succeed, Call and Ask, each adding a demand to
 * the one below it. The services are reached through statics, so requests go to the run started
 * last, whichever client made it.
 */
using Bannerkeep.Desktop.Online;
using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Tests.Online;

/// <summary>One installation of the game with its real ports and no screens.</summary>
sealed class Client(string name, TimeProvider clock, string? server) : IDisposable
{
    /// <summary>
    /// Outlives the single runs and goes only in Dispose, so a second Start finds what the first
    /// one saved.
    /// </summary>
    readonly ScratchFolder scratch = new();
    readonly Stack<IDisposable> running = [];

    public string Name => name;
    public string Folder => scratch.Path;

    /// <summary>Starts a new run, which is then the one that the game's services speak for.</summary>
    public Client Start()
    {
        Quit();
        var folder = Keep(new DataFolder(Folder));
        var online = Keep(new OnlinePorts(folder, server, clock));
        var ports = new Ports { Clock = clock, Preferences = new SaveDatabase(folder, clock) };
        Keep(new World(ContentIndex.Shipped, online.PlugInto(ports), seed: 1)).Answers.HoldSteps = true;
        GameClient.Setup(BaseUserData.Instance.UserInfoData.AuthToken, GameClient.ApiVersion, GameSetup.ClientKey);
        // The bool is not looked at, so a false answer does not fail Start; Ask still demands one
        // answer and no faults.
        Ask<bool>(PlayerService.SetupTimeAndVerify);
        return this;
    }

    /// <summary>Starts a run and does what the tournament screen does on opening.</summary>
    public TournamentUserData EnterTournament()
    {
        Start();
        Succeed<TournamentConfig?>(answer => TournamentService.GetAndSetConfig(answer));
        LoginManager.Login(null);
        // Only a player without an id is given the name; one who has entered before keeps the
        // saved one.
        if (TournamentService.UserData.PlayerId == 0)
            BaseUserData.Instance.UserInfoData.Name = name;
        Succeed<TournamentUserData?>(answer => TournamentService.GetAndSetPlayer(TournamentService.UserData, answer));
        return TournamentService.UserData;
    }

    /// <summary>Plays one ranked battle in the current run, and answers with the row that the server keeps.</summary>
    public static TournamentRankItem Play(int score)
    {
        Succeed<int>(answer => TournamentService.StartRanking(answer));
        var result = new BattleResultData(
            BattleResultType.Win,
            score,
            Time: 90,
            0,
            0,
            0,
            BattleStartData.Instance,
            [],
            false
        );
        return Succeed<TournamentRankItem?>(answer => TournamentService.UpdateRanking(result, answer));
    }

    public static T Ask<T>(Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        // Answers arrive while the world advances, so one that takes longer than this step counts
        // as missing below.
        World.Current.Advance(0.2f);
        Assert.Equal(0, World.Current.FaultCount);
        // Fails on no answer and also on a callback that is called twice.
        return Assert.Single(answers);
    }

    public static (GameClientCode Code, T Data) Call<T>(Action<Action<GameClientCode, T>> request) =>
        Ask<(GameClientCode, T)>(answer => request((code, data) => answer((code, data))));

    [return: System.Diagnostics.CodeAnalysis.NotNull]
    public static T Succeed<T>(Action<Action<GameClientCode, T>> request)
    {
        var (code, data) = Call(request);
        Assert.Equal(GameClientCode.SUCCESS, code);
        return data ?? throw new InvalidOperationException("A success came with no data.");
    }

    public void Dispose()
    {
        // The run must let go of its files before their folder is removed.
        Quit();
        scratch.Dispose();
    }

    void Quit()
    {
        while (running.TryPop(out var part))
            part.Dispose();
    }

    T Keep<T>(T part)
        where T : IDisposable
    {
        running.Push(part);
        return part;
    }
}
