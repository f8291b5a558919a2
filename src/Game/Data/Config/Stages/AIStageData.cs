namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>How quickly a side's AI thinks, and at what ratio of its strength to its opponent's it acts.</summary>
public sealed class AIStageData
{
    /// <summary>Seconds between decisions.</summary>
    public MinMaxValue TimeAction { get; set; } = new(1, 2);

    /// <summary>Seconds before its first attack, and after each order to attack or defend.</summary>
    public MinMaxValue TimeAttack { get; set; } = new(10, 20);
    public MinMaxValue TimeEvade { get; set; } = new(10, 20);

    public float AttackMutation { get; set; } = 1.5f;
    public float DefenseMutation { get; set; } = 0.8f;
    public float EvadeMutation { get; set; } = 0.6f;

    /// <summary>With no more than this fraction of its castle left, it stops hiding.</summary>
    public float CancelEvadeMutation { get; set; } = 0.2f;

    public float GetRandomTimeAction() => TimeAction.GetRandom();

    public float GetRandomTimeAttack() => TimeAttack.GetRandom();

    public float GetRandomTimeEvade() => TimeEvade.GetRandom();

    public bool GetAttackAction(float strengthRatio) => strengthRatio >= AttackMutation;

    public bool GetDefenseAction(float strengthRatio) => strengthRatio <= DefenseMutation;

    public bool GetEvadeAction(float strengthRatio) => strengthRatio <= EvadeMutation;

    public bool GetCancelEvadeAction(float castleHealth) => castleHealth <= CancelEvadeMutation;
}
