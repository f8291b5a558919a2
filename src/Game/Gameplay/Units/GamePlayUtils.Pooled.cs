namespace Bannerkeep.Game.Gameplay.Units;

public static partial class GamePlayUtils
{
    public static Vector3 GetEffectPosition(IUnit? victim, EffectPositionType positionType, Vector3 fallback) =>
        victim is null
            ? fallback
            : positionType switch
            {
                EffectPositionType.Mid => victim.MidPosition,
                EffectPositionType.Top => victim.TopPosition,
                EffectPositionType.UpperTop => victim.HealthPosition,
                _ => victim.Position,
            };

    public static IEffect? GetEffect(string template) => EffectPool.InstanceOrNull?.Spawn(template);

    public static IBullet? GetBullet(string template) => BulletPool.InstanceOrNull?.Spawn(template);

    /// <summary>Starts an effect at a point. <see cref="EffectNames"/> lists the templates.</summary>
    public static IEffect? GetAndInitEffect(string template, Vector3 position, float duration, float value = 0)
    {
        if (duration <= 0)
        {
            Log.Error($"Diration zero: {template}");
            return null;
        }

        var effect = GetEffect(template);
        effect?.SetData(duration, value, position);
        effect?.Init();
        return effect;
    }

    /// <summary>Starts an effect on a unit, and answers null when the unit refuses it.</summary>
    /// <param name="isIncrease">Whether a stat effect adds its value or takes it away.</param>
    /// <param name="isRestore">Whether a stat effect undoes its change when it ends.</param>
    public static IEffect? GetAndInitEffect(
        string template,
        IUnit target,
        float duration = ConfigConstants.DefaultEffectTime,
        float value = 0,
        bool isIncrease = true,
        bool isRestore = true,
        IUnit? attacker = null
    )
    {
        if (duration <= 0)
        {
            Log.Error($"Duration zero: {template}");
            return null;
        }
        if (GetEffect(template) is not { } effect)
            return null;

        (effect as StatEffect)?.SetStatData(isIncrease, isRestore);
        effect.SetData(duration, value, target, attacker);
        effect.Init();
        return effect.IsDisposed ? null : effect;
    }

    /// <summary>Launches a projectile, by default at its template's speed. <see cref="BulletNames"/> lists the templates.</summary>
    public static IBullet? GetAndInitBullet(
        string template,
        Vector3 start,
        Vector3 aimPoint,
        IUnit? attacker = null,
        IUnit? target = null,
        Action<IBullet>? onMoveComplete = null,
        Action<IBullet, IUnit>? onTrigger = null,
        float? speed = null,
        float? duration = null
    )
    {
        var bullet = GetBullet(template);
        bullet?.SetData(
            start,
            speed ?? bullet.Template.SpeedDefault,
            duration ?? bullet.Template.DurationDefault,
            attacker,
            target,
            aimPoint,
            onMoveComplete,
            onTrigger
        );
        bullet?.Init();
        return bullet;
    }

    /// <summary>White for what belongs to neither side.</summary>
    public static Color GetTeamColor(TeamType? team) =>
        team switch
        {
            TeamType.Ally => TeamColors.Player,
            TeamType.Enemy => TeamColors.Enemy,
            _ => Color.White,
        };
}
