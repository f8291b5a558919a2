/*
 * Passes the sightings of a RangeUnit on to the bearer. The handlers are attached once, in the
 * constructor, and stay attached between uses, so each checks IsApplied before it touches Bearer.
 */
namespace Bannerkeep.Game.Gameplay.Units.Feedback;

/// <summary>Tells its bearer when enemies come within, or leave, a radius of its value.</summary>
public sealed class DetectRangeEffect : DynamicEffect
{
    readonly RangeUnit rangeUnit;

    public DetectRangeEffect(EffectTemplate template, RangeUnit rangeUnit)
        : base(template)
    {
        this.rangeUnit = rangeUnit;
        rangeUnit.UnitInRange += HandleUnitInRange;
        rangeUnit.EnemyOutRange += HandleOutRange;
    }

    protected override void Apply()
    {
        base.Apply();
        // Comes after base.Apply, which sets IsApplied; a sighting raised during this call would
        // otherwise be dropped.
        rangeUnit.SetRange(Value, Bearer);
    }

    void HandleUnitInRange(IUnit unit)
    {
        if (IsApplied)
            Bearer.OnInvokeOnInRange(unit);
    }

    void HandleOutRange(IUnit unit)
    {
        if (IsApplied)
            Bearer.OnInvokeOnOutRange(unit);
    }
}
