namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Stops its victim in mid-motion, under a coat of ice.</summary>
public sealed class FrozenEffect(EffectTemplate template) : HardControlEffect(template, StatusType.Freeze)
{
    float offsetAnimationSpeed;

    protected override bool CheckCanApply() =>
        base.CheckCanApply() && DynamicVictim is { } victim && (victim.CanMove || victim.IsStatus(StatusType.Freeze));

    protected override void Seize(DynamicUnit victim)
    {
        (offsetAnimationSpeed, victim.AnimationSpeed) = (-victim.AnimationSpeed, 0);
        victim.SetSkinStyle(SkinStyle.Freeze);
    }

    protected override void Release(DynamicUnit victim)
    {
        // A stun or a fall in the meantime has set a speed of its own.
        if (victim.AnimationSpeed == 0)
            victim.AnimationSpeed -= offsetAnimationSpeed;
        victim.SetSkinStyle(SkinStyle.None);
    }
}
