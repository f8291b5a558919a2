namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>Turns the named events of a figure's clips into <see cref="AnimationEventType"/>s.</summary>
/// <remarks>Only the names below are heard. An idle, a swing or a death is never announced by a clip.</remarks>
public sealed class AnimationEventListener : Component
{
    public AnimationEventListener(Animator animator) => animator.EventReached += Relay;

    public event Action<AnimationEventType>? OnTriggerAnimation;

    static AnimationEventType? TypeOf(string name) =>
        name switch
        {
            "Shoot" => AnimationEventType.Shoot,
            "ActivateAdditionalEffect" or "ActivateEffect" => AnimationEventType.None,
            "Hit" => AnimationEventType.Hit,
            "FootL" => AnimationEventType.FootL,
            "FootR" => AnimationEventType.FootR,
            "FalldownLanding" => AnimationEventType.FalldownLanding,
            "ActivateCharacterEffect" => AnimationEventType.ActivateCharacterEffect,
            "ActivateCharacterEffect2" => AnimationEventType.ActivateCharacterEffect2,
            "Land" => AnimationEventType.Land,
            "Peacekeeper" => AnimationEventType.Peacekeeper,
            "SendEvent" => AnimationEventType.SendEvent,
            "WeaponSwitch" => AnimationEventType.WeaponSwitch,
            "NewEvent" => AnimationEventType.NewEvent,
            _ => null,
        };

    void Relay(string name)
    {
        if (TypeOf(name) is { } type)
            OnTriggerAnimation?.Invoke(type);
    }
}
