namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>The rewards that battles hand out beyond those of their stage.</summary>
public sealed class BattleScriptableObject
{
    /// <summary>Drawn once for each wave survived in the endless mode.</summary>
    public ListRandomItem EndlessDropItems { get; set; } = new();
}
