/*
 * Keeps the wall archers in step with the sheltering army. RefreshArcherDefense is the centre:
 * while the side evades, someone shelters and the castle is a valid target, it keeps an area
 * effect alive and tops up the archers; otherwise it dismisses them all. Evade changes of a unit
 * lead to it through HandleOnEvadeChange.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Teams;

// While the army shelters in the castle, archers stand in for it behind the walls.
public sealed partial class TeamManager
{
    const float ArcherDistance = 10;
    const float ArcherScatter = 1.5f;
    const float ArcherBonusStats = 0.5f;
    const float ArcherRangeMultiplier = 2;

    readonly List<DynamicUnit> archersDefense = [];
    IEffect? areaEffect;

    public int NumberArcherDefenseLimit { get; set; }
    /// <summary>
    /// A fraction of the archer's own damage, added when it spawns; archers already standing keep
    /// what they have.
    /// </summary>
    public float IncreaseAttackArcherCastlePercent { get; set; }

    /// <summary>The chance that a wall archer's hit stuns.</summary>
    public float StunPercent { get; set; }
    public float StunTime { get; set; }

    bool IsAnyoneSheltering => troops.Exists(unit => unit.IsEvading);
    Vector3 ArcherPosition => CastlePosition - ArcherDistance * Forward;

    /// <summary>The archers' spot, raised onto the floor of the castle's bastion.</summary>
    Vector3 WallOf(CastleTower castle) => ArcherPosition + Vector3.UnitY * castle.Body.Anchors.WallArchers.Y;

    void HandleOnEvadeChange(IUnit unit) => RefreshArcherDefense();

    void RefreshArcherDefense()
    {
        if (BehaviourType != BehaviourType.Evade || !IsAnyoneSheltering || Castle is not { IsValidTarget: true } castle)
        {
            DismissArchers();
            return;
        }

        // Refreshes come repeatedly, so a running effect is kept, and a new one made only if there
        // is none or the old one has been disposed.
        if (areaEffect is not { IsDisposed: false })
            areaEffect = GamePlayUtils.GetAndInitEffect(
                castle.AreaEffect,
                ArcherPosition,
                ConfigConstants.MaxEffectTime
            );
        // Only fills up. When fewer archers are wanted than stand there, the count is zero or
        // negative and the surplus stays.
        for (var missing = CountArchersWanted() - archersDefense.Count; missing > 0; missing--)
            archersDefense.Add(SpawnArcher(castle));
    }

    int CountArchersWanted()
    {
        var sheltered = troops.Where(unit => unit.IsEvading).Sum(unit => unit.Population);
        // Round takes halves to the even number, so 2.5 earns 2 archers and 3.5 earns 4.
        var earned = (int)MathF.Round(sheltered / (float)ConfigConstants.NumberArcherPerPopulation);
        // Even a tiny sheltered population gets one archer, and this minimum is not held against
        // the limit.
        return earned <= 0 ? 1 : Math.Min(earned, NumberArcherDefenseLimit);
    }

    DynamicUnit SpawnArcher(CastleTower castle)
    {
        var archer = UnitManager.Instance.SpawnAndInit<DynamicUnit>(
            GetData(UnitType.ArcherDefense),
            TeamType,
            castle,
            BehaviourType.Defense,
            isArcherDefense: true,
            isUnitDefense: false,
            isLeader: false,
            GamePlayUtils.RandomPositionZX(WallOf(castle), ArcherScatter),
            Quaternion.Identity,
            ArcherBonusStats
        );
        // The distance to the castle is added so that standing behind it costs no reach: 10 away
        // with a range of 6 gives 10 + 2 * 6 = 22.
        archer.AttackRange =
            Vector3.Distance(archer.Position, castle.Position) + ArcherRangeMultiplier * archer.AttackRange;
        archer.AddDamage(archer.Damage * IncreaseAttackArcherCastlePercent);
        archer.OnDealDamage += HandleOnArcherDealDamage;
        return archer;
    }

    void HandleOnArcherDealDamage(
        float value,
        AttackType attackType,
        DamageType damageType,
        IUnit? attacker,
        IUnit victim
    )
    {
        // Confined to normal attacks, and without a positive stun time no effect is created.
        if (GamePlayUtils.IsNormalAttack(attackType) && MathUtils.GetBool(StunPercent) && StunTime > 0)
            GamePlayUtils.GetAndInitEffect(NameConstants.StunEffect, victim, StunTime);
    }

    void DismissArchers()
    {
        areaEffect?.Dispose();
        areaEffect = null;
        // Takes the last archer until the list is empty; removing it from the list is what ends
        // the loop. If the castle is gone, the archers vanish without its effect.
        while (archersDefense is [.., var archer])
        {
            archersDefense.Remove(archer);
            if (Castle is { } castle)
                GamePlayUtils.GetAndInitEffect(
                    castle.DespawnArcherEffect,
                    archer.Position,
                    ConfigConstants.DefaultEffectTime
                );
            archer.Dispose();
        }
    }
}
