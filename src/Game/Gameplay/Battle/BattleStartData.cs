namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>The parameters of the next battle, or of the one just fought. Screens write them; the battle reads them.</summary>
public sealed class BattleStartData : Singleton<BattleStartData>
{
    public GameMode GameMode { get; set; }
    public DifficultyType DifficultyType { get; set; }

    /// <summary>The stage within the mode, counted from 0. Players see it counted from 1.</summary>
    public int MapId { get; set; }

    /// <summary>How many magic books the player may cast.</summary>
    public int NumberUseMagicbook { get; set; }

    /// <summary>Asks the home screen to reopen the campaign map; it clears the flag.</summary>
    public bool CanShowStageScene { get; set; }

    /// <summary>Asks the home screen to reopen the tournament; it clears the flag.</summary>
    public bool CanShowTournamentScene { get; set; }

    public bool IsTournament => GameMode == GameMode.Tournament;

    /// <summary>There is no enemy castle to take, only waves to outlast.</summary>
    public bool IsDefenseMode => GameMode != GameMode.Campaign || GetStageData().Enemy.HpCastle == 0;

    /// <summary>The first-clear reward of this stage and difficulty is still due.</summary>
    public bool CanIncludeFirstReward =>
        GameMode == GameMode.Campaign && !BaseUserData.Instance.MapUserData.GetMap(MapId).CheckUnlocked(DifficultyType);

    /// <summary>What analytics calls the items that this mode grants and spends.</summary>
    public string AnalyticsSource => GameMode.ToString().ToLowerInvariant();

    string StagePath => PathConstants.StageScriptableObject(GameMode, (int)DifficultyType, MapId);

    public StageScriptableObject GetStageData() =>
        FindStageData() ?? throw new InvalidOperationException($"There is no stage '{StagePath}'.");

    public StageScriptableObject? FindStageData() =>
        BaseData.Instance.GetDataFromResources<StageScriptableObject>(StagePath);
}
