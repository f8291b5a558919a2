/*
 * Runs the sequence shared by the disabling effects: Apply breaks off the attack, sets the status
 * and lets the subclass act through Seize; Revoke clears the status, then calls Release. A victim
 * that is no DynamicUnit skips both hooks.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Breaks off whatever its victim was doing, and holds a disabling status for as long as it lasts.</summary>
public abstract class HardControlEffect(EffectTemplate template, StatusType status) : DynamicEffect(template)
{
    public override bool IsBuff => false;
    public override bool IsEffectHardControl => true;

    protected override bool CheckCanApply() => base.CheckCanApply() && Bearer.CanApplyHardControlEffect;

    protected override void Apply()
    {
        base.Apply();
        if (DynamicVictim is not { } victim)
            return;

        victim.DoCancelAttack(true);
        victim.SetStatus(status, true);
        Seize(victim);
    }

    protected override void Revoke()
    {
        base.Revoke();
        if (DynamicVictim is not { } victim)
            return;

        // Cleared before Release, so that what a subclass starts there, such as the idle of
        // StunEffect, no longer meets this status.
        victim.SetStatus(status, false);
        Release(victim);
    }

    protected abstract void Seize(DynamicUnit victim);

    protected virtual void Release(DynamicUnit victim) { }
}
