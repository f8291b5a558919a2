namespace Bannerkeep.Game.Gameplay.Units;

/// <summary>May replace the animation that a unit is about to play.</summary>
public delegate void CalculateAnimation(ref AnimationType type, DynamicUnit unit);

public partial class DynamicUnit
{
    public event Action<AnimationEventType>? OnTriggerAnimation;
    public event Action<AnimationType>? OnAnimationChange;
    public event CalculateAnimation? OnCalculateAnimation;

    /// <summary>The animation last asked for, which may still be fading in.</summary>
    public AnimationType AnimationType => unitAnimation.AnimationType;
    public float AnimationNormalizedTime => Body.Animator.NormalizedTime;

    public float AnimationSpeed
    {
        get => unitAnimation.GetAnimationSpeed();
        set => unitAnimation.SetAnimationSpeed(value);
    }

    public bool IsAnimationTag(string tag) => Body.Animator.Current.Tag == tag;

    /// <summary>As <see cref="IsAnimationTag"/>, but never true of an earlier clip that is fading out.</summary>
    public bool HasEntered(string tag) => !Body.Animator.IsFading && IsAnimationTag(tag);

    public Clip? GetAnimation(AnimationType type) => unitAnimation.GetAnimation(type);

    public float GetAnimationTime(AnimationType type) => unitAnimation.GetAnimationTime(type);

    public float GetKnockoutTime() => GetAnimationTime(AnimationType.knockdown);

    public AnimationType GetAnimationIdle() => IsInjure ? AnimationType.idle_injure : AnimationType.idle;

    public AnimationType GetAnimationMove() => IsInjure ? AnimationType.run_injure : AnimationType.run;

    /// <param name="canAddIdle">Whether <paramref name="idleType"/> follows when the clip has ended.</param>
    public void SetAnimation(AnimationType type, bool canAddIdle = false, AnimationType idleType = AnimationType.idle)
    {
        OnCalculateAnimation?.Invoke(ref type, this);
        unitAnimation.SetAnimation(type, canAddIdle, idleType);
        OnAnimationChange?.Invoke(type);
    }

    public void StopAnimation(float delay) => InvokeUtils.Invoke(this, IPauseAnimationSpeed, delay);

    /// <summary>Brings a run under way in line with the unit's speed.</summary>
    public void CalculateAndSetAnimationSpeed()
    {
        unitAnimation.CalculateAnimationSpeed();
        if (!AnimationType.IsAnimationMove())
            return;

        AnimationSpeed = unitAnimation.MoveAnimationSpeed;
        unitMovement.UpdateMove();
    }

    /// <summary>Strikes the pose of a battle's end.</summary>
    public void PlayStartAnimation()
    {
        var length = GetAnimationTime(AnimationType.start);
        if (length <= 0)
            return;

        SetAnimation(AnimationType.start, canAddIdle: true);
        if (UnitType == UnitType.Castle)
            StopAnimation(length + Time.Delta);
    }

    void IPauseAnimationSpeed() => AnimationSpeed = 0;
}
