namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>Turns the named events of a figure's clips into <see cref="AnimationEventType"/>s.</summary>
public sealed class AnimationEventListener : Component
{
    public AnimationEventListener(Animator animator) => animator.EventReached += Relay;

    public event Action<AnimationEventType>? OnTriggerAnimation;

    void Relay(string name)
    {
        if (name is "ActivateEffect" or "ActivateAdditionalEffect")
            OnTriggerAnimation?.Invoke(AnimationEventType.None);
        else if (Enum.TryParse(name, out AnimationEventType type))
            OnTriggerAnimation?.Invoke(type);
    }
}
