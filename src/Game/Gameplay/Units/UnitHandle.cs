namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>A reference to one life of a pooled unit. It reads as none once that life is over.</summary>
public readonly struct UnitHandle(IUnit? unit) : IEquatable<UnitHandle>
{
    readonly IUnit? unit = unit;
    readonly int incarnation = unit?.Incarnation ?? 0;

    public IUnit? Unit => unit?.Incarnation == incarnation ? unit : null;

    public static implicit operator UnitHandle(IUnit? unit) => new(unit);

    public bool Equals(UnitHandle other) => unit == other.unit && incarnation == other.incarnation;
}
