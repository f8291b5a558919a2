namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>The armoured foot soldier.</summary>
public sealed class Warrior(UnitTemplate template, Figure body) : DynamicUnit(template, body);
