namespace Bannerkeep.Game.Meta.Heroes;

/// <summary>A hero who is only there to be looked at.</summary>
public static class HeroFigure
{
    /// <param name="place">The screen's scenery, which the figure lives and dies with.</param>
    public static DynamicUnit Spawn(
        Place place,
        CalculateUnitData data,
        Vector3 spot,
        Quaternion facing,
        float scale
    ) =>
        UnitStage
            .Open(place)
            .SpawnAndInit<DynamicUnit>(
                data,
                TeamType.Ally,
                castle: null,
                BehaviourType.Defense,
                isArcherDefense: false,
                isUnitDefense: false,
                isLeader: false,
                spot,
                facing,
                scale: scale
            );
}
