/*
 * Holds the Silent status from Apply to Revoke. Unlike a HardControlEffect, it neither cancels the
 * running attack nor changes the animation.
 */
namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Keeps its victim from casting.</summary>
public sealed class SilentEffect(EffectTemplate template) : DynamicEffect(template)
{
    public override bool IsBuff => false;

    protected override void Apply()
    {
        base.Apply();
        DynamicVictim?.SetStatus(StatusType.Silent, true);
    }

    protected override void Revoke()
    {
        base.Revoke();
        DynamicVictim?.SetStatus(StatusType.Silent, false);
    }
}
