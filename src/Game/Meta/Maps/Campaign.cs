namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The shape of the campaign, and the ways onto its map.</summary>
public static class Campaign
{
    /// <summary>A chapter is a page of the map, and ends with a boss.</summary>
    public const int StagesPerChapter = ConfigConstants.NumberMapBossOffset;

    public static int LastStage => GameSetup.LimitMapNumber - 1;

    /// <summary>The first stage that has not been won. After the last victory it lies past the end.</summary>
    public static int Frontier => Progress.GetNextMap(DifficultyType.Normal).MapId;

    static MapUserData Progress => BaseUserData.Instance.MapUserData;

    public static int ChapterOf(int stage) => stage / StagesPerChapter;

    public static int LastStageOf(int chapter) => Math.Min((chapter + 1) * StagesPerChapter - 1, LastStage);

    public static bool IsBossStage(int stage) => stage == LastStageOf(ChapterOf(stage));

    /// <summary>The first stage, for anyone who is no boss.</summary>
    public static int StageOfBoss(UnitType enemy) => enemy.IsUnitBoss() ? LastStageOf(enemy - UnitType.BossFire) : 0;

    public static string StageName(int stage) => GameLocalize.GetTextFormat(LocalizeKey.stage_format, stage + 1);

    public static void OpenAtNextStage(DifficultyType difficulty)
    {
        var next = Progress.GetNextMap(difficulty);
        SceneUtils.OpenSelectMap(GameMode.Campaign, Math.Min(next.MapId, LastStage), next.DifficultyNext);
    }

    /// <summary>What was chosen last may belong to another mode, or there may have been no choice yet.</summary>
    public static void OpenAtLastChoice()
    {
        if (BattleStartData.Instance is { GameMode: GameMode.Campaign, NumberUseMagicbook: > 0 } last)
            SceneUtils.OpenSelectMap(GameMode.Campaign, last.MapId, last.DifficultyType);
        else
            OpenAtNextStage(DifficultyType.Normal);
    }
}
