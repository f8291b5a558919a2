namespace Bannerkeep.Game.Gameplay.Units.Effects.Status;

/// <summary>Knocks its victim down, and away from the attacker if there is one.</summary>
public sealed class KnockoutEffect(EffectTemplate template) : HardControlEffect(template, StatusType.Knockout)
{
    const float PushDistance = 1.5f;
    const float PushSpeed = 5;

    /// <summary>Knocks a unit out for as long as its fall takes, if it still stands.</summary>
    public static void Fell(DynamicUnit victim, IUnit? attacker)
    {
        if (victim.IsAlive && victim.GetKnockoutTime() is > 0 and var seconds)
            GamePlayUtils.GetAndInitEffect(EffectNames.Knockout, victim, seconds, attacker: attacker);
    }

    protected override void Seize(DynamicUnit victim)
    {
        victim.SetAnimation(AnimationType.knockdown, canAddIdle: true);
        if (Attacker is not null)
            victim.DoMoveFlat(victim.Position - Direction * PushDistance, PushSpeed);
    }
}
