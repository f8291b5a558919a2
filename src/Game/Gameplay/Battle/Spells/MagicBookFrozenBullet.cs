namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Freezes the enemies in range and makes their armor brittle for as long.</summary>
public sealed class MagicBookFrozenBullet() : BaseMagicBookBullet("freeze")
{
    public override void Init()
    {
        base.Init();
        foreach (var enemy in EnemiesNear(position, Range))
        {
            GamePlayUtils.GetAndInitEffect(EffectNames.Frozen, enemy, Duration);
            var armor = Boosted(ParseDataConstants.armor_percent) * enemy.BaseArmor;
            GamePlayUtils.GetAndInitEffect(EffectNames.ReduceArmor, enemy, Duration, armor, isIncrease: false);
        }
    }
}
