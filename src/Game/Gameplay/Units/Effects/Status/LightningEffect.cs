namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>A bolt that strikes its victim. The skill that calls it down deals the damage.</summary>
public sealed class LightningEffect(EffectTemplate template) : DynamicEffect(template)
{
    public static void Strike(IUnit victim, IUnit attacker) =>
        GamePlayUtils.GetAndInitEffect(
            EffectNames.Lightning,
            victim,
            CombatTemplates.Effect(EffectNames.Lightning).DefaultTime,
            attacker: attacker
        );
}
