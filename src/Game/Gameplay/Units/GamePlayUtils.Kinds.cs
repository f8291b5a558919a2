namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>Small rules that the whole battle shares.</summary>
public static partial class GamePlayUtils
{
    const int MapKeysPerMode = 10000;
    const int MapKeysPerDifficulty = 1000;
    const float LeaderSize = 1.5f;
    const float CastleSizeAtHome = 0.6f;
    const float CastleSizeOnHeroScreen = 9;
    const float SizeOnHeroScreen = 20;

    public static float GetSize(UnitType type) => type.IsLeader() ? LeaderSize : 1;

    public static float GetSizeUnitHome(UnitType type) => type == UnitType.Castle ? CastleSizeAtHome : 1;

    public static float GetSizeUnitSelectCharacter(UnitType type) =>
        type == UnitType.Castle ? CastleSizeOnHeroScreen : SizeOnHeroScreen;

    /// <summary>The place of a kind in a side's list of troops.</summary>
    public static int GetSortNumber(UnitType type) => BaseData.Instance.GetUnitData(type).SortNumber;

    /// <summary>The plain look of a kind; none for none.</summary>
    public static UnitNameType GetSkinDefault(UnitType type) =>
        Enum.TryParse<UnitNameType>($"{type}_0", out var look) ? look : UnitNameType.None;

    /// <summary>The number that a stage's records are saved under.</summary>
    public static int GetMapKey(GameMode gameMode, DifficultyType difficulty, int mapId) =>
        (int)gameMode * MapKeysPerMode + (int)difficulty * MapKeysPerDifficulty + mapId;

    /// <summary>Whether a kind fights.</summary>
    /// <param name="includeHunter">Count hunters among those that do not.</param>
    public static bool IsAttackAvailable(UnitType type, bool includeHunter) =>
        type == UnitType.Hunter ? !includeHunter : type is not (UnitType.Castle or UnitType.Mine);
}
