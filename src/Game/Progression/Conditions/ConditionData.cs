namespace Bannerkeep.Game.Progression.Conditions;

/// <summary>A question about the screens or the battle. Its type decides which of the values count.</summary>
public sealed record ConditionData(ConditionType ConditionType)
{
    public string StringValue { get; init; } = "";
    public float FloatValue { get; init; }
    public Vector3 PositionValue { get; init; }
    public TeamType TeamTypeValue { get; init; }
    public BehaviourType BehaviourTypeValue { get; init; }

    public int IntValue => (int)FloatValue;
}
