/*
 * Gives code one spelling for the texts that select a unit's animation. The first group names
 * states, some with numbered variants that count from 0, as in skill_0 to skill_3. The second
 * group names parameters ending in _type, which choose among such variants. The compiler checks
 * only the constant's name, so a changed text must also be changed in the animation data that uses
 * it.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The names of a unit's animation states and parameters.</summary>
public static class AnimationConstants
{
    /// <summary>
    /// Figure spells its resting clip with its own literal "idle", so a change here does not reach
    /// it.
    /// </summary>
    public const string idle = "idle";
    public const string idle_injure = "idle_injure";
    public const string idle_farmer = "idle_farmer";
    public const string idle_farmer_injure = "idle_farmer_injure";
    public const string run = "run";
    public const string run_injure = "run_injure";
    public const string run_farmer_injure = "run_farmer_injure";
    public const string die = "die";
    public const string die_0 = "die_0";
    public const string die_1 = "die_1";
    public const string hit = "hit";
    public const string hit_0 = "hit_0";
    public const string hit_1 = "hit_1";
    public const string standup = "standup";
    public const string knockdown = "knockdown";
    public const string stun = "stun";
    public const string attack = "attack";
    /// <summary>
    /// Figure ties its swing effect to the clips "attack_0" and "attack_1" by its own literals; a
    /// new or renamed variant gets no swing until it is entered there too.
    /// </summary>
    public const string attack_0 = "attack_0";
    public const string attack_1 = "attack_1";
    public const string attack_range = "attack_range";
    public const string attack_range_0 = "attack_range_0";
    public const string attack_range_1 = "attack_range_1";
    public const string skill = "skill";
    public const string skill_0 = "skill_0";
    public const string skill_1 = "skill_1";
    public const string skill_2 = "skill_2";
    public const string skill_3 = "skill_3";

    // Each of these picks one of several variants of a state.
    public const string die_type = "die_type";
    public const string hit_type = "hit_type";
    public const string attack_type = "attack_type";
    public const string attack_range_type = "attack_range_type";
    public const string skill_type = "skill_type";
    public const string run_type = "run_type";
}
