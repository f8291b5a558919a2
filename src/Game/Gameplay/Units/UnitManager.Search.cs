namespace Bannerkeep.Game.Gameplay.Units;

// Every list answered is the caller's own, since a death in mid-loop edits the registry.
public sealed partial class UnitManager
{
    public const int SearchLimit = 1000;

    /// <summary>The moving units of a side that can be hit within a radius.</summary>
    public static List<DynamicUnit> Around(TeamType teamType, Vector3 position, float radius) =>
        InstanceOrNull?.FindAll<DynamicUnit>(teamType, position, radius) ?? [];

    /// <summary>Every unit of a side, whether or not it can be hit.</summary>
    public List<T> FindAll<T>(TeamType teamType)
        where T : IUnit => [.. RosterOf(teamType).OfType<T>()];

    /// <summary>The first unit of a side: its castle, or its god.</summary>
    public T? Find<T>(TeamType teamType)
        where T : IUnit => RosterOf(teamType).OfType<T>().FirstOrDefault();

    /// <summary>The unit that has come furthest towards the other side.</summary>
    public T? FindFirthest<T>(TeamType teamType)
        where T : IUnit =>
        FindAll<T>(teamType).MinBy(unit => teamType == TeamType.Ally ? -unit.Position.X : unit.Position.X);

    /// <param name="limitAngle">Half the width of a cone around <paramref name="direction"/>; 0 for none.</param>
    public List<T> FindAll<T>(
        TeamType teamType,
        Vector3 position,
        float radius,
        bool includeInvalidTarget = false,
        int limitNumber = SearchLimit,
        Vector3 direction = default,
        float limitAngle = 0
    )
        where T : IUnit
    {
        var area = new SearchArea(position with { Y = 0 }, includeInvalidTarget, direction, limitAngle);
        var (units, found) = (RosterOf(teamType), new List<T>());
        for (var i = 0; i < units.Count && found.Count < limitNumber; i++)
            if (area.Holds(units[i], radius) && units[i] is T match)
                found.Add(match);
        return found;
    }

    /// <summary>Chooses a target: the nearest of those preferred, or else the first that is there at all.</summary>
    /// <remarks>Only the first <see cref="SearchLimit"/> units in the area are weighed.</remarks>
    public T? Find<T>(
        TeamType teamType,
        Vector3 position,
        float radius,
        bool includeInvalidTarget = false,
        Vector3 direction = default,
        float limitAngle = 0,
        TargetPriorityType targetPriority = TargetPriorityType.Normal
    )
        where T : IUnit
    {
        var area = new SearchArea(position with { Y = 0 }, includeInvalidTarget, direction, limitAngle);
        T? first = null,
            best = null,
            spare = null;
        var (bestDistance, candidates) = (0f, 0);
        foreach (var candidate in RosterOf(teamType))
        {
            if (!area.Holds(candidate, radius) || candidate is not T unit)
                continue;

            if (++candidates > SearchLimit)
                break;

            first ??= unit;
            if (!unit.IsValidTargetPriorityType(targetPriority))
                continue;

            var distance = GamePlayUtils.EstimateDistance(unit.Position, position);
            if (best is not null && distance >= bestDistance && (best is not CastleTower || unit is CastleTower))
                continue;

            if (best is not null && !unit.AttackerIsValid)
                spare = unit;
            (best, bestDistance) = (unit, distance);
        }
        return (targetPriority == TargetPriorityType.Normal ? spare : null) ?? best ?? first;
    }

    /// <summary>The units whose bodies touch a sphere. A limit of 0 means all of them.</summary>
    public List<T> RaycastFindAll<T>(
        TeamType teamType,
        Vector3 position,
        float radius,
        bool includeInvalidTarget = false,
        int limitNumber = 0,
        Vector3 direction = default,
        float limitAngle = 0
    )
        where T : IUnit
    {
        var area = new SearchArea(position, includeInvalidTarget, direction, limitAngle);
        var touched = World.Triggers.Overlap(position, radius).Select(collider => collider.Owner).OfType<T>();
        return
        [
            .. touched
                .Where(unit => IsOn(teamType, unit) && area.Holds(unit, float.PositiveInfinity))
                .Take(limitNumber > 0 ? limitNumber : int.MaxValue),
        ];
    }

    public T? RaycastFind<T>(
        TeamType teamType,
        Vector3 position,
        float radius,
        bool includeInvalidTarget = false,
        Vector3 direction = default,
        float limitAngle = 0
    )
        where T : IUnit =>
        RaycastFindAll<T>(teamType, position, radius, includeInvalidTarget, 1, direction, limitAngle).FirstOrDefault();

    static bool IsOn(TeamType teamType, IUnit unit) => teamType == TeamType.All || unit.TeamType == teamType;

    readonly record struct SearchArea(Vector3 Center, bool IncludeInvalidTarget, Vector3 Direction, float LimitAngle)
    {
        public bool Holds(IUnit unit, float radius)
        {
            var offset = unit.Position - Center;
            return offset.LengthSquared() <= radius * radius
                && (LimitAngle <= 0 || GamePlayUtils.Angle(Direction, offset) <= LimitAngle)
                && (IncludeInvalidTarget || unit.IsValidTarget);
        }
    }
}
