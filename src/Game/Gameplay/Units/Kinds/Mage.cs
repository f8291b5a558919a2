namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>The caster of the rear line.</summary>
public sealed class Mage(UnitTemplate template, Figure body) : DynamicUnit(template, body);
