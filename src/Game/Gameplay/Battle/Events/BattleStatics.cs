/*
 * Keeps per-type tallies for one side by listening to the spawn, leave and magic book events. Init
 * picks the side, clears the tallies and subscribes; from then on the handlers update the
 * dictionaries, and the getters read them, giving 0 for a type not seen. RemoveEvent stops the
 * counting but leaves the totals readable.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Events;

/// <summary>Counts what one side has spawned, still has on the field, and has cast.</summary>
public sealed class BattleStatics
{
    readonly Dictionary<UnitType, int> mapUnit = [];
    readonly Dictionary<UnitType, int> mapUnitActive = [];
    readonly Dictionary<MagicBookType, int> mapMagicBook = [];
    TeamType teamType;

    public void Init(TeamType team)
    {
        teamType = team;
        mapUnit.Clear();
        mapUnitActive.Clear();
        mapMagicBook.Clear();

        // Unsubscribing first keeps a second Init from adding the handlers twice, which would
        // count one spawn as two.
        RemoveEvent();
        BattleEventManager.OnSpawnUnit += HandleOnSpawnUnit;
        BattleEventManager.OnUnitLeave += HandleOnUnitLeave;
        BattleEventManager.OnUseMagicBook += HandleOnUseMagicBook;
    }

    public void RemoveEvent()
    {
        BattleEventManager.OnSpawnUnit -= HandleOnSpawnUnit;
        BattleEventManager.OnUnitLeave -= HandleOnUnitLeave;
        BattleEventManager.OnUseMagicBook -= HandleOnUseMagicBook;
    }

    public int GetSpawnUnitCount(UnitType type) => mapUnit.GetValueOrDefault(type);

    public int GetUnitActiveCount(UnitType type) => mapUnitActive.GetValueOrDefault(type);

    public int GetUseMagicBookCount(MagicBookType type) => mapMagicBook.GetValueOrDefault(type);

    void HandleOnSpawnUnit(IUnit unit)
    {
        if (unit.TeamType != teamType)
            return;

        // The total only grows, while the active count also falls: three spawns and one death give
        // 3 and 2.
        mapUnit[unit.UnitType] = GetSpawnUnitCount(unit.UnitType) + 1;
        mapUnitActive[unit.UnitType] = GetUnitActiveCount(unit.UnitType) + 1;
    }

    void HandleOnUnitLeave(IUnit unit)
    {
        // Init has to come before the side's first spawn, because a unit that was not counted in
        // would take the active count below 0 on leaving.
        if (unit.TeamType == teamType)
            mapUnitActive[unit.UnitType] = GetUnitActiveCount(unit.UnitType) - 1;
    }

    void HandleOnUseMagicBook(TeamType team, MagicBookItemData book)
    {
        if (team == teamType)
            mapMagicBook[book.MagicBookType] = GetUseMagicBookCount(book.MagicBookType) + 1;
    }
}
