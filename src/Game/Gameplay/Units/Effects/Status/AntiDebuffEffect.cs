namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Wards off every debuff that comes after it.</summary>
public sealed class AntiDebuffEffect(EffectTemplate template) : DynamicEffect(template)
{
    public override void HandleOnEffectCheck(DynamicEffect newer)
    {
        base.HandleOnEffectCheck(newer);
        newer.CanApply &= newer.IsBuff;
    }
}
