namespace Bannerkeep.Game.Gameplay.Units.Motion;

/// <summary>The animations of a unit. Each plays the clip of its own name.</summary>
public enum AnimationType
{
    none = -1,
    idle,
    idle_injure,
    idle_farmer,
    run,
    run_injure,
    run_farmer,
    hit_0,
    hit_1,
    attack_0,
    attack_1,
    attack_range_0,
    attack_range_1,
    knockdown,
    standup,
    die_0,
    die_1,
    stun,
    skill_0,
    skill_1,
    skill_2,
    skill_3,
    start,
}
