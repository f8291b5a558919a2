namespace Bannerkeep.Game.Gameplay.Units.Bullets;

/// <summary>A pooled projectile. It reports the enemies it touches and its arrival; its owner deals the damage.</summary>
public abstract class IBullet : Component, IPoolItem
{
    readonly Action dispose;
    readonly Action pushToPool;
    Action<IBullet>? onMoveFinish;
    Action<IBullet, IUnit>? onTrigger;
    UnitHandle attacker;
    UnitHandle target;

    protected IBullet(BulletTemplate? template = null) =>
        (Template, dispose, pushToPool) = (template ?? new BulletTemplate(), Dispose, PushToPool);

    public BulletTemplate Template { get; }

    /// <summary>What is seen of the projectile, if anything.</summary>
    public Visual? Look { get; set; }
    public bool IsDisposed { get; set; } = true;
    public bool IsPushToPool { get; set; } = true;

    public IUnit? Attacker => attacker.Unit;
    public IUnit? Target => target.Unit;
    public Vector3 Position => Node.Position;
    public Vector3 StartPosition { get; set; }
    public Vector3 TargetPosition { get; set; }
    public float Speed { get; set; }

    /// <summary>How long it lasts at most; without limit at 0.</summary>
    public float Duration { get; set; }
    protected bool CanUpdate { get; private set; }

    public void SetData(
        Vector3 start,
        float speed,
        float duration,
        IUnit? attacker,
        IUnit? target,
        Vector3 aimPoint,
        Action<IBullet>? onMoveComplete,
        Action<IBullet, IUnit>? onTrigger
    )
    {
        (StartPosition, TargetPosition, Speed, Duration) = (start, aimPoint, speed, duration);
        (this.attacker, this.target, onMoveFinish, this.onTrigger) = (attacker, target, onMoveComplete, onTrigger);
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    public virtual void Init()
    {
        CanUpdate = true;
        SetPosition(StartPosition);
        Node.Get<Trigger>()?.IgnoredGroup = (int?)Attacker?.TeamType;
        Look?.TeamColor = GamePlayUtils.GetTeamColor(Attacker?.TeamType);
        Look?.Play();
        if (Duration > 0)
            CallAfter(Duration, dispose);
        Template.StartSound.PLaySound(Node);
    }

    public void InvokeOnMoveComplete()
    {
        if (IsDisposed)
            return;

        if (Template.ExplodeEffect is { } explosion)
            GamePlayUtils.GetAndInitEffect(explosion, Position, CombatTemplates.Effect(explosion).DefaultTime);
        (var arrived, onMoveFinish) = (onMoveFinish, null);
        arrived?.Invoke(this);
        OnArrived();
        Dispose();
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        (IsDisposed, CanUpdate) = (true, false);
        CancelCalls(dispose);
        Revoke();
        (Speed, onMoveFinish, onTrigger) = (0, null, null);
        Look?.Stop();
        InvokeUtils.Invoke(this, pushToPool, Template.DelayPushTime);
    }

    protected virtual void Revoke() { }

    /// <summary>After the owner has been told of a hit, even one that ended the projectile.</summary>
    protected virtual void OnTriggered(IUnit unit) { }

    /// <summary>After the owner has been told of the arrival, before the projectile ends.</summary>
    protected virtual void OnArrived() { }

    /// <summary>A unit has touched the trigger on this projectile's node.</summary>
    protected virtual void OnContact(IUnit unit)
    {
        if (onTrigger is not { } hit || Attacker is not { } owner || unit == owner)
            return;

        if (unit.TeamType != owner.TeamType && unit.IsValidTarget)
        {
            hit(this, unit);
            OnTriggered(unit);
        }
    }

    protected override void OnCreate() =>
        Node.Get<Trigger>()?.Entered += collider =>
        {
            if (!IsDisposed && collider.Owner is IUnit unit)
                OnContact(unit);
        };

    protected override void OnDisable()
    {
        Dispose();
        CancelAllCalls();
        PushToPool();
    }

    void PushToPool()
    {
        if (!IsPushToPool)
            BulletPool.InstanceOrNull?.Despawn(this);
    }
}
