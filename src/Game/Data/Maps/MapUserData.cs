namespace Bannerkeep.Game.Data.Maps;

/// <summary>Campaign progress, and the player's best results in the endless mode and the tournament.</summary>
public sealed class MapUserData() : IDataSave(KeyDataSaveConstants.MapUserData), IKeepsEntries
{
    readonly Dictionary<DifficultyType, int> mapStar = [];

    [JsonName("00")]
    public Dictionary<long, MapItemData> Maps { get; } = [];

    [JsonName("01")]
    public long BestWaveEndlessMode
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("02")]
    public long BestScoreTournament
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The season that <see cref="BestScoreTournament"/> belongs to.</summary>
    [JsonName("03")]
    public long Season
    {
        get;
        set => Change(ref field, value);
    }

    public MapItemData GetOrCreateMap(long id)
    {
        if (Maps.TryGetValue(id, out var map))
            return map;

        map = Maps[id] = new MapItemData();
        map.SetDataSave(this);
        map.Id = id;
        return map;
    }

    public MapItemData GetMap(int id) => GetOrCreateMap(id);

    public void SetStarMap(int mapId, DifficultyType difficulty, int stars) => GetMap(mapId).SetStar(difficulty, stars);

    public bool MapIsCompleted(int mapId, DifficultyType difficulty) => GetMap(mapId).CheckUnlocked(difficulty);

    /// <summary>On Normal, the furthest map won; on a harder difficulty, the first one won on it. Failing that, map 0.</summary>
    public MapItemData GetMapCurrent(DifficultyType difficulty = DifficultyType.Normal)
    {
        var won = Maps.Values.Where(map => map.TotalStar > 0 && map.DifficultyCurrent >= difficulty);
        var current = difficulty > DifficultyType.Normal ? won.MinBy(map => map.Id) : won.MaxBy(map => map.Id);
        return current ?? GetMap(0);
    }

    public MapItemData GetNextMap(DifficultyType difficulty)
    {
        var map = GetMapCurrent(difficulty);
        if (!map.IsUnlocked)
            return map;

        do map = GetOrCreateMap(map.Id + 1);
        while (map.CheckUnlocked(difficulty));
        return map;
    }

    /// <summary>The stars won on a difficulty, as of the last save or refresh.</summary>
    public int CalculateStar(DifficultyType difficulty) => mapStar.GetValueOrDefault(difficulty);

    public void CalculateTotalStar()
    {
        foreach (var difficulty in DataUtils.EnumToList<DifficultyType>())
            mapStar[difficulty] = Maps.Values.Sum(map => map.GetStar(difficulty));
    }

    public IEnumerable<string> EntriesHeld() => Maps.Keys.Select(StageEntry);

    /// <summary>The stages are won in order, so every one below the furthest won is there.</summary>
    public IEnumerable<string> EntriesDue()
    {
        var furthest = Maps.Where(map => map.Value.TotalStar > 0).Select(map => map.Key).DefaultIfEmpty(-1).Max();
        for (var id = 0L; id < furthest; id++)
            yield return StageEntry(id);
    }

    static string StageEntry(long id) => $"stage {id}";

    public override void RefreshData()
    {
        if (Maps.Count == 0)
            GetMap(0);
        Link(Maps.Values);
        CalculateTotalStar();
    }

    protected internal override void OnSave() => CalculateTotalStar();
}
