namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Heals the caster's troops and castle over time. Gods and bosses must look after themselves.</summary>
public sealed class MagicBookHealingBullet() : BaseMagicBookBullet("healing")
{
    public override void Init()
    {
        base.Init();
        GamePlayUtils.GetAndInitEffect(SpellTemplates.HealingArea, position, Duration);

        // A longer spell heals at the same pace, and so heals more.
        var share = Boosted(ParseDataConstants.health_percent) * (1 + upgrade.IncreaseDuration);
        foreach (var friend in FriendsNear(position, Range).Where(unit => unit.IsUnitDefault))
            GamePlayUtils.GetAndInitEffect(
                EffectNames.HealOverTime,
                friend,
                Duration,
                -DoubledByChance(share * friend.BaseHealth)
            );
    }
}
