namespace Bannerkeep.Game.Core.Conversion;

public static partial class ConvertUtils
{
    /// <summary>The difficulty in which the last of a stage's stars, counted over all difficulties, was won.</summary>
    public static DifficultyType GetDifficulty(int totalStars) =>
        (DifficultyType)(Math.Abs(totalStars - 1) / ConfigConstants.MaxStageStar);

    /// <summary>How many of a stage's stars were won in that last difficulty.</summary>
    public static int CalculateStar(int totalStars)
    {
        var rest = totalStars % ConfigConstants.MaxStageStar;
        return rest == 0 && totalStars != 0 ? ConfigConstants.MaxStageStar : rest;
    }

    /// <summary>The stars of a stage up to and including a difficulty.</summary>
    public static int GetMaxStar(this DifficultyType difficulty) =>
        ((int)difficulty + 1) * ConfigConstants.MaxStageStar;

    public static ItemType GetStarItem(this StarType type) =>
        type switch
        {
            StarType.Normal => ItemType.NormalStar,
            StarType.Nightmare => ItemType.NightmareStar,
            StarType.Challenge => ItemType.ChallengerStar,
            _ => ItemType.None,
        };

    public static ItemType GetItemType(this StarType type) => type.GetStarItem();

    public static ItemType GetStarItemType(this DifficultyType difficulty) => ((StarType)difficulty).GetStarItem();

    /// <summary>The tree that an upgrade node belongs to.</summary>
    public static StarType GetStarType(this ItemType type) =>
        type switch
        {
            ItemType.UpgradeNightmare => StarType.Nightmare,
            ItemType.UpgradeChallenge => StarType.Challenge,
            _ => StarType.Normal,
        };

    public static DifficultyType GetDifficultyType(this StarType type) =>
        type is StarType.Nightmare or StarType.Challenge ? (DifficultyType)type : DifficultyType.Normal;

    public static DifficultyType GetDifficultyType(this QuestTargetType type) =>
        type switch
        {
            QuestTargetType.CompleteMapNightmareStar => DifficultyType.Nightmare,
            QuestTargetType.CompleteMapChallengeStar => DifficultyType.Challenge,
            _ => DifficultyType.Normal,
        };

    public static bool IsQuestTargetMap(this QuestTargetType type) =>
        type == QuestTargetType.CompleteMapStar || type.IsTargetDifficultyMap();

    public static bool IsTargetDifficultyMap(this QuestTargetType type) =>
        type is >= QuestTargetType.CompleteMapNormalStar and <= QuestTargetType.CompleteMapChallengeStar;
}
