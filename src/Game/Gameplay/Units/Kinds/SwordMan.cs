namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>The light foot soldier, who limps worse than any other when wounded.</summary>
public sealed class SwordMan(UnitTemplate template, Figure body) : DynamicUnit(template, body)
{
    const float LimpingPace = 0.3f;

    public override float GetMoveSpeed() => IsInjure ? MoveSpeed * LimpingPace : MoveSpeed;
}
