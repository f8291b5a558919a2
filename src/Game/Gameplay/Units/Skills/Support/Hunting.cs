/*
 * Fills a load of food in steps while the skill's animation plays. PlaySkill starts the Gather
 * routine, which calls Gain until that returns false; EndSkill stops it. FoodHolding outlives a
 * cast, and is emptied by Init or by AddFoodToCastle.
 */
namespace Bannerkeep.Game.Gameplay.Units.Skills.Support;

/// <summary>Gathering itself: while its clip plays, the hunter's load grows and the mine wears down.</summary>
public sealed class Hunting(SkillSlot slot) : ISkillActive(slot)
{
    const float FoodPerTime = 10;

    float food;
    Routine gathering = Routine.None;

    public float FoodHolding { get; set; }
    public bool IsFullFood => FoodHolding >= food;
    public override bool CanSkill => IsReady && Unit.CanAttack && !IsFullFood;

    public override void Init()
    {
        base.Init();
        food = Value(ParseDataConstants.food) * (1 + Unit.MultiplierDamageStats);
        FoodHolding = 0;
    }

    public override void PlaySkill(Vector3 position)
    {
        base.PlaySkill(position);
        gathering.Stop();
        // Spreads the gains over the duration: a capacity of 50 over 2 seconds gives 5 gains, 0.4
        // seconds apart. A capacity under 10 starts no routine, which also avoids dividing by 0.
        if ((int)(food / FoodPerTime) is > 0 and var gains)
            gathering = Run(Gather(Value(ParseDataConstants.duration) / gains));
    }

    public override void EndSkill()
    {
        base.EndSkill();
        gathering.Stop();
    }

    public void AddFoodToCastle()
    {
        // Without a valid castle the load is kept for a later call.
        if (Unit.Castle is not { IsValidTarget: true } castle)
            return;

        castle.Meat += (int)MathF.Round(FoodHolding);
        FoodHolding = 0;
    }

    IEnumerator<Wait> Gather(float timeGain)
    {
        yield return Wait.Seconds(timeGain);

        // With a very large load the first gain falls due before the clip has faded in.
        while (!Unit.IsAnimationTag(AnimationConstants.skill))
            yield return Wait.NextStep;

        while (Gain())
            yield return Wait.Seconds(timeGain);
    }

    bool Gain()
    {
        if (!Unit.IsAnimationTag(AnimationConstants.skill) || Unit.StateType != StateType.Skill || IsFullFood)
            return false;

        // With a multiplier of 1.5 a gain is 15, so the last one can overshoot the capacity.
        var gain = FoodPerTime * ((Unit as Hunter)?.FoodSpeedMultiplier ?? 1);
        FoodHolding += gain;
        (Unit.Target as FoodMine)?.TakeDamage(gain, AttackType.Melee, DamageType.Physic, Unit);
        return true;
    }
}
