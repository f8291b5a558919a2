namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    const float SecondsBetweenStatusTexts = 0.5f;

    readonly List<DynamicEffect> effects = [];
    protected IEffect? healthBarFx;
    float timeCanShowTextStatus;

    /// <summary>An effect is about to apply. A handler vetoes it by clearing <see cref="DynamicEffect.CanApply"/>.</summary>
    public event Action<IUnit, DynamicEffect>? OnEffectCheck;
    public event Action<IUnit, DynamicEffect>? OnEffectAdded;
    public event Action<IUnit, DynamicEffect>? OnEffectRemove;

    /// <summary>The effects on the unit, oldest first.</summary>
    public IReadOnlyList<DynamicEffect> Effects => effects;

    public virtual void InvokeOnEffectCheck(DynamicEffect effect)
    {
        OnEffectCheck?.Invoke(this, effect);
        foreach (var present in effects)
            present.HandleOnEffectCheck(effect);
    }

    public void InvokeOnEffectAdded(DynamicEffect effect)
    {
        // Backwards, because an effect that is replaced takes itself off the list.
        for (var i = effects.Count - 1; i >= 0; i--)
            effects[i].HandleOnEffectAdded(effect);
        OnEffectAdded?.Invoke(this, effect);
        effects.Add(effect);
    }

    public void InvokeOnEffectRemove(DynamicEffect effect)
    {
        OnEffectRemove?.Invoke(this, effect);
        effects.Remove(effect);
    }

    public void RemoveAllEffectDebuff()
    {
        foreach (var effect in effects.FindAll(effect => !effect.IsBuff))
            effect.Dispose();
    }

    public void PlayHealingEffect() => GamePlayUtils.GetAndInitEffect(EffectNames.Healing, this);

    void DisposeEffects()
    {
        while (effects is [.., var newest])
        {
            effects.RemoveAt(effects.Count - 1);
            newest.Dispose();
        }
        healthBarFx = null;
    }

    void ShowSpawnEffects()
    {
        if (IsValidTarget)
            healthBarFx = GamePlayUtils.GetAndInitEffect(EffectNames.HealthBar, this, ConfigConstants.MaxEffectTime);
        if (Template.SpawnEffect is { } spawnEffect)
            GamePlayUtils.GetAndInitEffect(spawnEffect, this);
        if (!IsValidTarget || !Template.HasAura)
            return;

        if (TeamType == TeamType.Ally)
            GamePlayUtils.GetAndInitEffect(EffectNames.AuraAlly, this, ConfigConstants.MaxEffectTime);
        else if (ConvertUtils.IsLeader(UnitType))
            GamePlayUtils.GetAndInitEffect(EffectNames.AuraEnemy, this, ConfigConstants.MaxEffectTime);
    }

    void ShowHit(int lost, float value, AttackType attackType, bool critical)
    {
        if (lost > 0)
        {
            if (attackType is AttackType.Melee or AttackType.Range or AttackType.Skill)
                ShowWound(lost, critical);
            Template.TakeDamageSound.PLaySound(Node);
        }
        else if (lost < 0)
        {
            if (attackType != AttackType.OverTime)
                PlayHealingEffect();
            if (Template.CanShowHudText)
                HUDTextManager.InstanceOrNull?.ShowTextHealth(-lost, MidPosition, critical);
        }
        else if (value == 0 && Health > 1)
            ShowHudTextStatus(LocalizeKey.blocked);
    }

    void ShowWound(int lost, bool critical)
    {
        if (Template.BloodEffect is { } blood)
        {
            var anchor = GamePlayUtils.GetEffectPosition(
                this,
                CombatTemplates.Effect(blood).EffectPositionType,
                Position
            );
            var scatter = new Vector3(World.CosmeticRandom.Range(-1f, 1), 0, World.CosmeticRandom.Range(-1f, 1));
            GamePlayUtils.GetAndInitEffect(blood, anchor + scatter * UnitRadius, ConfigConstants.DefaultEffectTime);
        }
        if (Template.FlashesWhenHit)
            Body.View.Flash();
        if (Template.CanShowHudText)
            HUDTextManager.InstanceOrNull?.ShowTextDamage(lost, MidPosition, critical);
    }

    void ShowHudTextStatus(string key)
    {
        if (Time.Now <= timeCanShowTextStatus)
            return;

        timeCanShowTextStatus = Time.Now + SecondsBetweenStatusTexts;
        HUDTextManager.InstanceOrNull?.ShowTextStatus(GameLocalize.GetText(key), MidPosition);
    }
}
