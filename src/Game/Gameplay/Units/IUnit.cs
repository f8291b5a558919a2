namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>Anything that takes part in a battle: troops, heroes, castles and food mines.</summary>
/// <remarks>A unit is pooled. Each life runs from <see cref="Init(CalculateUnitData)"/> to <see cref="Revoke"/>.</remarks>
public abstract partial class IUnit : Component, IPoolItem
{
    const float StatJitter = 0.1f;
    const float InjuredBelow = 0.5f;
    const float RangedLeashSquared = 1.2f;
    const float MeleeLeashSquared = 1.5f;

    protected readonly UnitState unitState;
    readonly UnitSkin unitSkin;
    readonly Collider hitbox;
    readonly float height;
    readonly float unitRadius;
    CalculateUnitData? unitData;
    UnitHandle lastTarget;
    bool isInited;

    protected IUnit(UnitTemplate template, Figure body)
    {
        (Template, Body, height, unitRadius) = (template, body, body.Anchors.Height, body.Anchors.Radius);
        unitState = new UnitState(body, template.DistanceMeleeAttack);
        unitSkin = new UnitSkin(body.View);
        hitbox = new Collider(LayerConstants.Unit, MathF.Max(unitRadius, template.MinHitRadius), height)
        {
            Enabled = false,
            Owner = this,
        };
        unitState.OnVisibleChange += HandleOnVisibleChange;
    }

    public event Action<IUnit, bool>? OnVisibleChange;
    public event Action<IUnit, IUnit>? OnUnitInRange;
    public event Action<IUnit, IUnit>? OnOutRange;

    public UnitTemplate Template { get; }
    public Figure Body { get; }
    public bool IsDisposed { get; set; } = true;
    public bool IsPushToPool { get; set; } = true;

    /// <summary>Counts the lives that this object has ended. See <see cref="UnitHandle"/>.</summary>
    public int Incarnation { get; private set; }
    public bool IsDead { get; private set; }

    /// <summary>Spawned, and neither dead nor back in the pool.</summary>
    public bool IsAlive => isInited && !IsDead;

    /// <summary>Whether the unit's own AI may decide.</summary>
    public bool CanUpdate { get; set; }

    // Written by the spawner before each life.
    public CastleTower? Castle { get; set; }
    public int Wave { get; set; }
    public bool IsArcherDefense { get; set; }
    public bool IsUnitWaveDefense { get; set; }
    public bool IsLeader { get; set; }

    public Vector3 SpawnPosition { get; private set; }
    public int SortNumber { get; protected set; }
    public float LastCalculateStrength { get; private set; }
    public DynamicUnit? DynamicUnit => this as DynamicUnit;
    public int Order => Template.Order ?? 0;
    public float StrengthMultiplier => Template.StrengthMultiplier;
    public bool CanApplyHardControlEffect => Template.CanApplyHardControlEffect;

    public CalculateUnitData UnitData =>
        unitData ?? throw new InvalidOperationException($"'{Node}' has not been spawned.");
    public UnitType UnitType { get; private set; } = UnitType.None;
    public UnitNameType UnitNameType => UnitData.SkinType;
    public int Level => UnitData.Level;
    public bool IsUnlocked => UnitData.IsUnlocked;
    public float MultiplierHealthStats => UnitData.MultiplierHealthStats;
    public float MultiplierDamageStats => UnitData.MultiplierDamageStats;
    public bool IsWarrior => ConvertUtils.IsUnitWarrior(UnitType);
    public bool IsCanTargetSkill => ConvertUtils.IsCanTargetSkill(UnitType);
    public bool IsUnitDefault => ConvertUtils.IsUnitDefault(UnitType);
    public bool CanApplyBehaviorAttack => IsWarrior || IsLeader;
    public SkinStyle SkinStype => unitSkin.SkinStyle;

    /// <summary>Puts the unit's parts on its node. The template's factory calls it once.</summary>
    public virtual void SetReference()
    {
        Node.AddChild(Body);
        Node.Add(unitState);
        Node.Add(unitSkin);
        Node.Add(hitbox);
    }

    /// <summary>Begins a life.</summary>
    public virtual void Init(CalculateUnitData data)
    {
        (unitData, UnitType, isInited, IsDead) = (data, data.UnitType, true, false);
        InitStats(data.CalculateStats(false));
        unitState.Init();
        unitSkin.Init(TeamType);
        Body.View.Enabled = Body.View.CastsShadow = true;
        SpawnPosition = Position;
        (hitbox.Group, hitbox.Enabled) = ((int)TeamType, true);

        if (GameSetup.IsBattle)
        {
            ApplySpawnBonus();
            ShowSpawnEffects();
        }
        CanUpdate = true;
    }

    /// <summary>Begins a new life in place, from a fresh copy of the unit's data.</summary>
    public void Init()
    {
        if (unitData is null)
            return;

        Revoke();
        Init(new CalculateUnitData(unitData));
    }

    /// <summary>Ends a life, leaving nothing behind for the next.</summary>
    /// <remarks>The listeners go first, so that none of them hears the unit's effects end.</remarks>
    public virtual void Revoke()
    {
        (isInited, CanUpdate, hitbox.Enabled, LastCalculateStrength) = (false, false, false, 0);
        OnTakeDamage = OnDealDamage = OnDead = OnKill = null;
        OnCalculateDealDamage = OnCalculateTakeDamage = OnCalculateDead = null;
        OnEffectCheck = null;
        OnEffectAdded = OnEffectRemove = null;
        OnUnitInRange = OnOutRange = null;
        (OnStatChange, OnHealthChange, OnVisibleChange) = (null, null, null);

        unitBaseStats.Respose();
        unitRuntimeStats.Respose();
        unitState.Respose();
        DisposeEffects();
        LastTarget = null;
        Tween.KillAll(Node);
        Incarnation++;
    }

    /// <summary>Takes the unit off the field at once.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        Revoke();
        Node.Active = false;
        if (IsPushToPool)
            Node.Destroy();
        else
            PushToPool();
    }

    public void SetActive(bool active) => Node.Active = active;

    public T? GetUnit<T>()
        where T : IUnit => this as T;

    public void Select() => EventDispatcher.Post(EventID.UnitSelect, this);

    public void Deselect() => EventDispatcher.Post(EventID.UnitDeSelect, this);

    public float CalculateStrength() => LastCalculateStrength = GamePlayUtils.CalculateStrength(this);

    public void SetSkinStyle(SkinStyle style) => unitSkin.SetSkinStyle(style);

    /// <summary>Turns a hero who is still locked into a statue.</summary>
    public void RefreshSkinStyle(float delayTime)
    {
        SetSkinStyle(IsUnlocked ? SkinStyle.None : SkinStyle.Stone);
        if (!IsUnlocked)
            DynamicUnit?.StopAnimation(delayTime);
    }

    public void PlayTriggerAttackSound() => Template.TriggerAttackSound.PLaySound(Node);

    public void PLayMoveSound() => Template.MoveSound.PLaySound(Node);

    protected override void OnDisable() => Dispose();

    void HandleOnVisibleChange(bool visible)
    {
        foreach (var effect in newestEffects)
            effect.MatchVisibility();
        OnVisibleChange?.Invoke(this, visible);
    }

    void PushToPool() => UnitManager.InstanceOrNull?.Despawn(this);
}
