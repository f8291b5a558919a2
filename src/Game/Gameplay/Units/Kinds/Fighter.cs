namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>The champion of the front line.</summary>
public sealed class Fighter(UnitTemplate template, Figure body) : DynamicUnit(template, body);
