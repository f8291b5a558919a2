namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>The effects that rest between two uses.</summary>
public sealed class EffectPool() : IPoolObject<EffectPool, IEffect>(CombatTemplates.EffectFolder);
