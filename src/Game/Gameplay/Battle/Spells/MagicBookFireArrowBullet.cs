/*
 * Fires all its arrows from Init, each in its own coroutine with its own delay. The aim is fixed
 * at the cast, with the delay taken into account for a moving target, and the damage is worked out
 * where the arrow comes down.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Rains burning arrows: up to three for each enemy in range, and the rest wherever they may fall.</summary>
public sealed class MagicBookFireArrowBullet() : BaseMagicBookBullet("fire_arrows")
{
    const float MaxArrowInterval = 0.15f;
    const int ArrowsPerTarget = 3;
    const float AimError = 0.2f;

    public override void Init()
    {
        base.Init();
        var targets = EnemiesNear(position, Range);
        for (var i = 0; i < Stat(ParseDataConstants.number); i++)
        {
            // The random factor is multiplied by the index, so the spread grows: arrow 0 starts
            // without delay, arrow 10 anywhere up to 1.5 seconds, and later arrows may overtake
            // earlier ones.
            var delay = i * MathUtils.Random(0, MaxArrowInterval);
            // Two targets make the first six arrows aimed, but each picks its enemy at random, so
            // one may draw more than three. With no targets the test fails at once, and the empty
            // list is never drawn from.
            var target = i < ArrowsPerTarget * targets.Count ? MathUtils.RandomArray(targets) : null;
            var aim = target is null ? GamePlayUtils.RandomPositionZX(position, Range / 2) : Lead(target, delay);
            Run(IEArrow(delay, aim, target));
        }
    }

    Vector3 Lead(IUnit target, float delay) =>
        GamePlayUtils.RandomPosition(
            target.CalculateFeaturePointAttack(
                position,
                ConfigConstants.DefaultBulletSpeed,
                Vector3.Zero,
                delay,
                AimError
            ),
            target.UnitRadius / 2
        );

    IEnumerator<Wait> IEArrow(float delay, Vector3 aim, IUnit? target)
    {
        yield return Wait.Seconds(delay);
        GamePlayUtils.GetAndInitBullet(SpellTemplates.FireArrow, aim + Sky, aim, null, target, HandleMoveComplete);
    }

    void HandleMoveComplete(IBullet arrow)
    {
        foreach (var enemy in EnemiesNear(arrow.Position, Stat(ParseDataConstants.meteor_range)))
        {
            Strike(enemy);
            var burn = Prolonged(ParseDataConstants.ignite_percent) * enemy.BaseHealth;
            GamePlayUtils.GetAndInitEffect(EffectNames.Ignite, enemy, Prolonged(ParseDataConstants.ignite_time), burn);
        }
    }
}
