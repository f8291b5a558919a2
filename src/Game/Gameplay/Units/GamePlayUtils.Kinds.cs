namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>Small rules that the whole battle shares.</summary>
public static partial class GamePlayUtils
{
    const int MapKeysPerMode = 10000;
    const int MapKeysPerDifficulty = 1000;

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
