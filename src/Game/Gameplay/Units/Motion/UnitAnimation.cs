/*
 * Chooses and times a unit's clips. Init records the unit's move and attack speeds as the
 * reference, and CalculateAnimationSpeed later compares the current ones with it. SetAnimation
 * applies the resulting rate and can queue a follow-up, which waits for the clip's scaled length
 * before it plays.
 */
namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>Plays a unit's clips at speeds that follow its stats.</summary>
public sealed class UnitAnimation(DynamicUnit unit, Animator animator) : Component
{
    const float KnockoutAnimationSpeed = 1.8f;
    const float FadeSeconds = 0.15f;

    float moveSpeedCache;
    float attackSpeedCache;

    public AnimationType AnimationType { get; private set; } = AnimationType.none;
    public float MoveAnimationSpeed { get; private set; } = 1;
    public float AttackAnimationSpeed { get; private set; } = 1;

    public void Init()
    {
        (moveSpeedCache, attackSpeedCache) = (unit.MoveSpeed, unit.AttackSpeed);
        MoveAnimationSpeed = AttackAnimationSpeed = 1;
        Rest();
        // Drops a follow-up still waiting from before, which would otherwise act on the freshly
        // set up unit.
        StopAllRoutines();
    }

    /// <summary>Forgets the last animation, as the animator does when the body is hidden.</summary>
    public void Rest() => AnimationType = AnimationType.idle;

    public void SetAnimation(AnimationType type, bool addIdle, AnimationType animIdle)
    {
        // A repeated move clip runs on without a restart, while a repeated attack or hit starts
        // over.
        if (!animator.IsLive || (type == AnimationType && type.IsAnimationMove()))
            return;

        AnimationType = type;
        animator.Speed = GetAnimationSpeed(type);
        animator.CrossFade(ClipOf(type), FadeSeconds);
        if (addIdle)
            Run(IEIdle(animIdle, GetAnimationTime(type)));
    }

    public Clip? GetAnimation(AnimationType type) => animator.Clips.GetValueOrDefault(ClipOf(type));

    public float GetAnimationSpeed() => animator.Speed;

    public void SetAnimationSpeed(float speed) => animator.Speed = speed;

    /// <summary>
    /// Playing time after scaling: a clip of 1.2 seconds at speed 1.5 lasts 0.8.
    /// </summary>
    public float GetAnimationTime(AnimationType type) => animator.LengthOf(ClipOf(type)) / GetAnimationSpeed(type);

    public float GetAnimationSpeed(AnimationType type) =>
        type.IsAnimationMove() ? MoveAnimationSpeed
        : type.IsAnimationAttack() ? AttackAnimationSpeed
        : type.IsAnimationKnockout() ? KnockoutAnimationSpeed
        : 1;

    /// <summary>
    /// A unit recorded at speed 4 and now moving at 6 gets 1.5; a reference of zero gives 1 and
    /// avoids the division. The animator itself is untouched, so a new rate shows at the next
    /// SetAnimation.
    /// </summary>
    public void CalculateAnimationSpeed()
    {
        MoveAnimationSpeed = moveSpeedCache > 0 ? unit.GetMoveSpeed() / moveSpeedCache : 1;
        AttackAnimationSpeed = attackSpeedCache > 0 ? unit.AttackSpeed / attackSpeedCache : 1;
    }

    static string ClipOf(AnimationType type) => Enum.GetName(type) ?? "";

    IEnumerator<Wait> IEIdle(AnimationType type, float time)
    {
        yield return Wait.Seconds(time);
        if (!unit.IsAlive)
            yield break;

        // Idling goes through the unit so that its state changes too; any other clip plays here
        // and then queues the unit's idle.
        if (type.IsAnimationIdle())
            unit.DoIdle(true);
        else
            SetAnimation(type, true, unit.GetAnimationIdle());
    }
}
