/*
 * Lends a stun chance and stun time to the team while keeping the same amounts for the unit's own
 * hits. Arm adds them and Revoke takes them back, so the team totals must go through Lend both
 * ways.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Defenders;

/// <summary>Gives the castle and its archers a chance to stun with each hit.</summary>
public sealed class CastleSkill1(SkillSlot slot) : ISkillPassive(slot)
{
    float stunChange;
    float stunTimeChange;

    public override void Revoke()
    {
        base.Revoke();
        // Lending the negated amounts also brings both fields to 0, so a second Revoke takes
        // nothing more from the team.
        if (stunChange != 0 || stunTimeChange != 0)
            Lend(-stunChange, -stunTimeChange);
    }

    protected override void Arm()
    {
        Lend(Value(ParseDataConstants.stun_percent), Value(ParseDataConstants.stun_time));
        AfterEachWound(TryStun);
    }

    void Lend(float chance, float seconds)
    {
        (stunChange, stunTimeChange) = (stunChange + chance, stunTimeChange + seconds);
        var team = Unit.GetTeam();
        team?.StunPercent += chance;
        team?.StunTime += seconds;
    }

    void TryStun(IUnit victim, float lost)
    {
        if (MathUtils.GetBool(stunChange))
            GamePlayUtils.GetAndInitEffect(EffectNames.Stun, victim, stunTimeChange);
    }
}
