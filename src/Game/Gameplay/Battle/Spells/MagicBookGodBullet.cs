/*
 * Drops a comet at a point scattered around the cast, and lets its landing spawn the god, knock
 * out the enemies in range and strike them. The god is remembered in summoned, through which
 * Revoke removes it if it is still alive.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Brings a god down from the sky, to fight for the caster until the spell runs out.</summary>
public sealed class MagicBookGodBullet() : BaseMagicBookBullet("god")
{
    const float Scatter = 3;

    UnitHandle summoned;

    /// <summary>
    /// Scattered before the base stores it, so the drop, the god and the strike all use the same
    /// point.
    /// </summary>
    public override void SetMagicBookData(TeamType team, Vector3 point, MagicBookItemData data, int levelUpgrade) =>
        base.SetMagicBookData(team, GamePlayUtils.RandomPositionZX(point, Scatter), data, levelUpgrade);

    public override void Init()
    {
        base.Init();
        GamePlayUtils.GetAndInitBullet(
            SpellTemplates.GodDrop(magicBookType),
            position + Sky,
            position,
            onMoveComplete: HandleMoveComplete
        );
    }

    protected override void Revoke() => IEExpire();

    void IEExpire()
    {
        if (summoned.Unit is not { IsAlive: true } god)
            return;

        GamePlayUtils.GetAndInitEffect(SpellTemplates.GodExpire, god.Position, ConfigConstants.DefaultEffectTime);
        god.Dispose();
    }

    void HandleMoveComplete(IBullet comet)
    {
        // The book and its unit must bear the same enum name; Parse throws if no unit type
        // matches.
        var type = Enum.Parse<UnitType>(magicBookType.ToString());
        if (Team is not { } team)
            return;

        var god = team.SpawnUnit(type, position, GamePlayUtils.GetSize(type), isLeader: true);
        // Adds a share of the god's own damage: 100 with a bonus of 0.2 becomes 120.
        god.AddDamage(god.Damage * upgrade.BonusDamagePercent);
        summoned = god;

        CameraController.Instance.Shake();
        foreach (var enemy in EnemiesNear(position, Range))
        {
            GamePlayUtils.GetAndInitEffect(EffectNames.Knockout, enemy, enemy.GetKnockoutTime());
            Strike(enemy);
        }
    }
}
