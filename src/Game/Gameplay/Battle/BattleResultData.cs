namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>How one battle went for the player.</summary>
/// <param name="Time">Whole seconds of battle time.</param>
/// <param name="Wave">The last wave that started, counted from 1.</param>
/// <param name="Gold">Picked up during the battle.</param>
/// <param name="RewardBonus">Gifts won between endless waves.</param>
/// <param name="IsFirstUnlocked">A campaign win at a difficulty where the stage had no star before.</param>
public sealed record BattleResultData(
    BattleResultType ResultType,
    int Score,
    int Time,
    int Star,
    int Wave,
    int Gold,
    BattleStartData StartData,
    List<BaseItem> RewardBonus,
    bool IsFirstUnlocked
)
{
    public GameMode GameMode => StartData.GameMode;
    public DifficultyType DifficultyType => StartData.DifficultyType;
    public bool IsWin => ResultType == BattleResultType.Win;
}
