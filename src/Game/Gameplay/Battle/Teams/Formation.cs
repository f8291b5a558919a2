namespace Bannerkeep.Game.Gameplay.Battle.Teams;

/// <summary>Where a side's fighting units stand while it defends: rows of six, each group of kinds starting a new row.</summary>
public sealed class Formation
{
    const int RowLength = ConfigConstants.LimitNumberUnitInRow;

    readonly List<DynamicUnit> units = [];

    /// <summary>Grouped by kind.</summary>
    public IReadOnlyList<DynamicUnit> Units => units;

    public void Add(DynamicUnit unit)
    {
        var neighbour = units.FindLastIndex(other => other.UnitType == unit.UnitType);
        if (neighbour < 0)
            neighbour = units.FindLastIndex(other => other.SortNumber <= unit.SortNumber);
        units.Insert(neighbour < 0 ? units.Count : neighbour + 1, unit);
    }

    public void Remove(DynamicUnit unit) => units.Drop(unit);

    /// <summary>A unit's spot, measured from the spawn point of a side that faces +x.</summary>
    public Vector3 OffsetOf(DynamicUnit unit)
    {
        var index = FirstIndexOfGroup(unit.Order) + PlaceInKind(unit);
        var (row, column) = (index / RowLength, index % RowLength - RowLength / 2);
        return new Vector3(ConfigConstants.OffsetHeightInTeam * row, 0, ConfigConstants.OffsetWidthInTeam * column);
    }

    int FirstIndexOfGroup(int order)
    {
        var rows = 0;
        for (var group = 0; group < order; group++)
            rows += (CountOfGroup(group) + RowLength - 1) / RowLength;
        return rows * RowLength;
    }

    int CountOfGroup(int order)
    {
        var count = 0;
        foreach (var unit in units)
            if (unit.Order == order)
                count++;
        return count;
    }

    int PlaceInKind(DynamicUnit unit)
    {
        var index = units.IndexOf(unit);
        var first = index;
        while (first > 0 && units[first - 1].UnitType == unit.UnitType)
            first--;
        return index - first;
    }
}
