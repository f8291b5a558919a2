/*
 * Tracks the effects on a unit and shows the texts, blood and sounds that answer a hit or heal. An
 * effect is first judged in InvokeOnEffectCheck, then listed by InvokeOnEffectAdded and finally
 * dropped by InvokeOnEffectRemove. Two lists are kept in step: effects holds the full set in order
 * of arrival, and newestEffects holds at most one copy of a template. TakeDamage calls
 * ShowHudTextEffect, while Init and Revoke use ShowSpawnEffects and DisposeEffects.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public abstract partial class IUnit
{
    const float SecondsBetweenStatusTexts = 0.5f;

    readonly List<DynamicEffect> effects = [];

    /// <summary>Of each template's copies only the newest is seen, and judges newer effects.</summary>
    readonly List<DynamicEffect> newestEffects = [];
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
        // The remaining effects are asked even after a veto. Their handlers must not add or remove
        // effects on this unit, as that would change the list during the loop.
        foreach (var present in newestEffects)
            present.HandleOnEffectCheck(effect);
    }

    public void InvokeOnEffectAdded(DynamicEffect effect)
    {
        foreach (var older in newestEffects)
        {
            if (older.Template != effect.Template)
                continue;

            // Taken off the list before it gives way, so that if it ends there,
            // InvokeOnEffectRemove finds it is no longer the newest and uncovers nothing. The
            // break is needed because the list has changed under the loop.
            newestEffects.Remove(older);
            older.GiveWay();
            break;
        }
        // Listeners run before the effect is listed, so they do not yet find it in Effects.
        OnEffectAdded?.Invoke(this, effect);
        effects.Add(effect);
        newestEffects.Add(effect);
    }

    public void InvokeOnEffectRemove(DynamicEffect effect)
    {
        OnEffectRemove?.Invoke(this, effect);
        effects.Remove(effect);
        // Remove stands first because it must run for effects that do not stack as well. With
        // copies A, B and C, the end of C uncovers B, while the end of B under C changes nothing
        // on show.
        if (newestEffects.Remove(effect) && effect.Template.IsStack)
            Uncover(effect.Template);
    }

    public void RemoveAllEffectDebuff()
    {
        // FindAll makes a separate list, so effects may shrink while its members are disposed of.
        foreach (var effect in effects.FindAll(effect => !effect.IsBuff))
            effect.Dispose();
    }

    public void PlayHealingEffect() => GamePlayUtils.GetAndInitEffect(EffectNames.Healing, this);

    // A copy that outlasts a newer one is seen again.
    void Uncover(EffectTemplate template)
    {
        if (effects.FindLast(effect => effect.Template == template) is not { } survivor)
            return;

        newestEffects.Add(survivor);
        survivor.MatchVisibility();
    }

    void DisposeEffects()
    {
        // Emptied first, so that no older copy is uncovered while the effects end.
        newestEffects.Clear();
        while (effects is [.., var newest])
        {
            // Removed before Dispose, so the loop moves on whether or not the effect reports its
            // own removal.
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

    /// <summary>
    /// Uses the loss cut to a whole number, so a loss of 0.7 shows nothing. The blocked text needs
    /// a value of exactly 0 after the hooks; a hit that armor alone absorbs keeps its value and
    /// shows no text.
    /// </summary>
    void ShowHudTextEffect(int lost, float value, AttackType attackType, bool critical)
    {
        if (lost > 0)
        {
            if (attackType is AttackType.Melee or AttackType.Range or AttackType.Skill)
                ShowWound(lost, critical);
            Template.TakeDamageSound.PLaySound(Node);
        }
        else if (lost < 0)
        {
            // Healing over time shows its number without starting the healing effect at each tick.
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
            // Each axis strays by up to one unit radius, which keeps the blood within a square
            // around the anchor.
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
        // Texts that come too soon are dropped, not queued: after one at 10.0, the next can show
        // only after 10.5.
        if (Time.Now <= timeCanShowTextStatus)
            return;

        timeCanShowTextStatus = Time.Now + SecondsBetweenStatusTexts;
        HUDTextManager.InstanceOrNull?.ShowTextStatus(GameLocalize.GetText(key), MidPosition);
    }
}
