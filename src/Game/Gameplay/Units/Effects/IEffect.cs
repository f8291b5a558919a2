namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>Something shown for a while on a unit or at a point. It returns to its pool when its time is up.</summary>
public abstract class IEffect : Component, IPoolItem
{
    const float MinDelayPushToPool = 0.1f;

    readonly Action dispose;
    readonly Action pushToPool;
    UnitHandle attacker;
    float timeEnd;

    protected IEffect(EffectTemplate template) => (Template, dispose, pushToPool) = (template, Dispose, PushToPool);

    public EffectTemplate Template { get; }
    public EffectType EffectType => Template.EffectType;
    public float DefaultTime => Template.DefaultTime;

    /// <summary>What is seen of the effect, if anything.</summary>
    public Visual? Look { get; set; }
    public bool IsDisposed { get; set; } = true;
    public bool IsPushToPool { get; set; } = true;

    public IUnit? Attacker => attacker.Unit;
    public IUnit? Victim { get; private set; }

    /// <summary>The strength, whose meaning is the effect's own.</summary>
    public float Value { get; protected set; }
    public float Duration { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Direction { get; private set; }
    public float DurationRemain => MathF.Max(timeEnd - Time.Now, 0);

    /// <summary>True from <see cref="Apply"/> until the effect ends.</summary>
    public bool IsApplied { get; private set; }

    public void SetData(float duration, float value, Vector3 position) =>
        SetData(duration, value, null, null, position, Vector3.Zero);

    /// <summary>The effect faces the attacker or, without one, the way its victim does.</summary>
    public void SetData(float duration, float value, IUnit victim, IUnit? attacker = null)
    {
        var direction = attacker is null ? victim.Direction : (attacker.Position - victim.Position).Normalized();
        SetData(
            duration,
            value,
            attacker,
            victim,
            GamePlayUtils.GetEffectPosition(victim, Template.EffectPositionType, Node.Position),
            direction
        );
    }

    public void SetData(
        float duration,
        float value,
        IUnit? attacker,
        IUnit? victim,
        Vector3 position,
        Vector3 direction
    ) =>
        (Duration, Value, this.attacker, Victim, Position, Direction) = (
            duration,
            value,
            attacker,
            victim,
            position,
            direction
        );

    public abstract void Init();

    public void UpdatePosition() =>
        Node.Position = GamePlayUtils.GetEffectPosition(Victim, Template.EffectPositionType, Node.Position);

    /// <summary>Ends the effect. Its look plays on a little longer, until it goes back to its pool.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        (IsDisposed, timeEnd) = (true, 0);
        CancelCalls(dispose);
        if (IsApplied)
        {
            IsApplied = false;
            Revoke();
        }
        CallAfter(Template.DelayPushToPool > 0 ? Template.DelayPushToPool : MinDelayPushToPool, pushToPool);
    }

    protected virtual void Apply()
    {
        (IsApplied, timeEnd) = (true, Time.Now + Duration);
        Node.Position = Position;
        if (Direction != Vector3.Zero)
            Node.Rotation = Rotations.Facing(Direction);
        if (Victim is { } victim)
            GamePlayUtils.SetScale(this, victim.Size, Template.CanScaleY);

        Look?.TeamColor = GamePlayUtils.GetTeamColor(Victim?.TeamType);
        Look?.Active = Victim?.IsVisible ?? true;
        Look?.Play();
        if (Duration <= 0)
            Log.Error($"[Effect] Duration: {Duration}");
        CallAfter(Duration, dispose);
        Template.StartSound.PLaySound(Node);
    }

    /// <summary>Undoes <see cref="Apply"/>. An effect that was refused is never revoked.</summary>
    protected virtual void Revoke() { }

    protected override void OnDisable()
    {
        Dispose();
        CancelAllCalls();
        PushToPool();
    }

    void PushToPool()
    {
        Look?.Stop();
        if (!IsPushToPool)
            EffectPool.InstanceOrNull?.Despawn(this);
    }
}
