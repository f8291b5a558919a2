namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>An effect that is only seen, and stays where it started.</summary>
public class BaseEffect(EffectTemplate template) : IEffect(template)
{
    public override void Init() => Apply();
}
