/*
 * Supplies the stun's animation to HardControlEffect, and on release sends the victim back to idle
 * to replace it.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Leaves its victim reeling on the spot.</summary>
public sealed class StunEffect(EffectTemplate template) : HardControlEffect(template, StatusType.Stun)
{
    protected override void Seize(DynamicUnit victim) => victim.SetAnimation(AnimationType.stun);

    protected override void Release(DynamicUnit victim) => victim.DoIdle(true);
}
