namespace Bannerkeep.Game.Data.Maps;

/// <summary>The stars won on one campaign map.</summary>
public sealed class MapItemData : BaseItem
{
    /// <summary>One count for all difficulties: 1-3 on Normal, 4-6 reach into Nightmare and 7-9 into Challenge.</summary>
    [JsonName("10")]
    public int TotalStar
    {
        get;
        set => Change(ref field, value);
    }

    public int MapId => (int)Id;

    /// <summary>The map has been won.</summary>
    public bool IsUnlocked => CheckUnlocked(DifficultyType.Normal);

    /// <summary>The hardest difficulty with a star.</summary>
    public DifficultyType DifficultyCurrent => ConvertUtils.GetDifficulty(TotalStar);

    public int CurrentStar => GetStar(DifficultyCurrent);

    /// <summary>The difficulty to offer next.</summary>
    public DifficultyType DifficultyNext
    {
        get
        {
            var next =
                TotalStar < ConvertUtils.GetMaxStar(DifficultyCurrent) ? DifficultyCurrent : DifficultyCurrent + 1;
            return next < DifficultyType.Challenge ? next : DifficultyType.Challenge;
        }
    }

    public int GetStar(DifficultyType difficulty) =>
        Math.Clamp(TotalStar - StarsBelow(difficulty), 0, ConfigConstants.MaxStageStar);

    /// <summary>Records a result, unless an earlier one was better.</summary>
    public void SetStar(DifficultyType difficulty, int stars) =>
        TotalStar = Math.Max(TotalStar, StarsBelow(difficulty) + stars);

    public bool CheckUnlocked(DifficultyType difficulty) => GetStar(difficulty) > 0;

    static int StarsBelow(DifficultyType difficulty) => (int)difficulty * ConfigConstants.MaxStageStar;
}
