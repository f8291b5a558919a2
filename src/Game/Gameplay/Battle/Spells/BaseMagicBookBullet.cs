namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>A cast magic book: it acts around the cast point and returns to the pool when its time is up.</summary>
public abstract class BaseMagicBookBullet(string sound)
    : IBullet(new BulletTemplate { StartSound = new($"Sounds/Spells/{sound}") })
{
    /// <summary>How far above its mark whatever falls from the sky appears.</summary>
    protected static readonly Vector3 Sky = new(0, 20, 0);

    protected TeamType teamType;
    protected Vector3 position;
    protected MagicBookType magicBookType;
    protected MagicBookUpgrade upgrade;
    UnitSkillData stats = new();

    protected TeamManager? Team => BattleController.Instance.GetTeamManager(teamType);
    protected float Range => Stat(ParseDataConstants.range);

    public virtual void SetMagicBookData(TeamType team, Vector3 point, MagicBookItemData data, int levelUpgrade)
    {
        (teamType, position, magicBookType, stats) = (team, point, data.MagicBookType, data.Stats);
        upgrade = MagicBookUpgrade.AtLevel(levelUpgrade);
        StartPosition = point;
        Duration = Prolonged(ParseDataConstants.duration);
    }

    protected float Stat(string key) => stats.GetValue(key);

    /// <summary>The spell's main number, with its upgrade.</summary>
    protected float Boosted(string key) => Stat(key) * (1 + upgrade.BonusDamagePercent);

    /// <summary>A time, or what is dealt out over one, with its upgrade.</summary>
    protected float Prolonged(string key) => Stat(key) * (1 + upgrade.IncreaseDuration);

    protected float DoubledByChance(float value) => MathUtils.GetBool(upgrade.RateDoubleDamage) ? 2 * value : value;

    protected List<DynamicUnit> FriendsNear(Vector3 point, float range) => UnitManager.Around(teamType, point, range);

    protected List<DynamicUnit> EnemiesNear(Vector3 point, float range) =>
        UnitManager.Around(teamType.IsReverse(), point, range);

    /// <summary>Deals the book's damage.</summary>
    protected void Strike(IUnit victim)
    {
        var damage = DoubledByChance(Boosted(ParseDataConstants.damage));
        victim.TakeDamage(damage, AttackType.MagicBook, DamageType.Physic, null);
        if (MathUtils.GetBool(upgrade.RateTrueDamage))
            victim.TakeDamage(damage * upgrade.TrueDamagePercent, AttackType.Upgrade, DamageType.Direct, null);
    }
}
