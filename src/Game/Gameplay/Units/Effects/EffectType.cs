namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>A kind of effect. Those that change a stat carry the name of that stat.</summary>
public enum EffectType
{
    None = 0,
    Health = 1,
    Armor = 2,
    Damage = 3,
    AttackSpeed = 4,
    MoveSpeed = 5,
    LifeSteal = 6,
    HealthRegent = 7,
    CritRate = 8,
    CritDamage = 9,
    AttackRange = 10,
    DetectRange = 11,

    Stun = 20,
    Silent = 21,
    Knockout = 22,
    Blood = 23,
    Ignite = 24,
    Healing = 25,
    HealthBar = 26,
    Buff = 27,
    DeBuff = 28,
    Shield = 29,
    ReduceArmor = 30,
    Poison = 31,
}
