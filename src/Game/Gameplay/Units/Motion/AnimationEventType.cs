/*
 * Names what AnimationEventListener passes on; None is still sent for effect activations, whereas
 * unknown clip names send nothing.
 */
namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>The moments that a clip can announce.</summary>
public enum AnimationEventType
{
    None,
    Idle,
    MeleeAttack,
    RangeAttack,
    Hit,
    Die,
    Shoot,
    FootL,
    FootR,
    FalldownLanding,
    ActivateCharacterEffect,
    ActivateCharacterEffect2,
    Land,
    Peacekeeper,
    SendEvent,
    WeaponSwitch,
    NewEvent,
}
