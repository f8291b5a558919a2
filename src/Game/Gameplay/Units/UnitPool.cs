namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>The units that rest between two lives. Only <see cref="UnitManager"/> takes and returns them.</summary>
public sealed class UnitPool() : IPoolObject<UnitPool, IUnit>(CombatTemplates.UnitFolder);
