namespace Bannerkeep.Game.Gameplay.Battle.Teams;

/// <summary>One troop order in a side's queue.</summary>
/// <param name="Cost">The food that was paid for it.</param>
/// <param name="IsUnitDefense">The unit appears behind the castle, where the wall archers stand.</param>
/// <param name="BehaviourType">The unit's first command; <c>None</c> for whatever the side's is by then.</param>
public sealed record OrderSpawnData(
    UnitType UnitType,
    int Cost,
    float Time,
    float Size,
    bool IsLeader,
    bool IsUnitDefense,
    int Wave,
    BehaviourType BehaviourType
);
