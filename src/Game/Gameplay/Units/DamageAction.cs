namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>Reports a hit, or a heal when the value is negative.</summary>
public delegate void DamageAction(
    float value,
    AttackType attackType,
    DamageType damageType,
    IUnit? attacker,
    IUnit victim
);

/// <summary>Changes a hit while it is on its way.</summary>
public delegate void CalculateDamageAction(
    ref float value,
    AttackType attackType,
    DamageType damageType,
    IUnit? attacker,
    IUnit victim
);
