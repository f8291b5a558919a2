/*
 * Keeps a list of the hunters at work on a mine so that its places can be counted. Hunters add
 * themselves through RefreshHunterTarget, but nothing signs them off. Instead, each count first
 * drops those who died or turned to another target, so even reading IsAvailableSlot can change
 * HuntersAround.
 */
namespace Bannerkeep.Game.Gameplay.Units.Kinds;

/// <summary>A source of food, which a few hunters at a time wear down.</summary>
public sealed class FoodMine(UnitTemplate template, Figure body) : IUnit(template, body)
{
    const int FullTurn = 360;

    public List<DynamicUnit> HuntersAround { get; } = [];

    /// <summary>The look whose load a hunter carries away from here.</summary>
    public string HunterFoodTemplate => Node.Name;
    public bool IsAvailableSlot => GetNumberHunterAround() < Template.LimitNumberHunter;

    public override void Init(CalculateUnitData data)
    {
        base.Init(data);
        healthBarFx?.Dispose();
        HuntersAround.Clear();
        Node.Rotation *= Rotations.Yaw(MathUtils.Random(0, FullTurn));
    }

    public void RefreshHunterTarget(DynamicUnit hunter)
    {
        if (!HuntersAround.Contains(hunter))
            HuntersAround.Add(hunter);
    }

    public void RefreshHunter() => HuntersAround.RemoveAll(hunter => !hunter.IsAlive || hunter.Target != this);

    public int GetNumberHunterAround()
    {
        RefreshHunter();
        return HuntersAround.Count;
    }

    /// <summary>
    /// Puts the hunter at half the sum of both reaches from the centre: reaches of 2 and 1 give
    /// 1.5.
    /// </summary>
    public Vector3 GetHuntingPosition(int number, float targetDistanceAttack)
    {
        var side = Vector3.Transform(Vector3.UnitX, Rotations.Yaw(number * MathUtils.Random(0, FullTurn)));
        return Position + side * (DistanceMeleeAttack + targetDistanceAttack) / 2;
    }
}
