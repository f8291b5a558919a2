/*
 * Checks and fills in the waves of a stage while it is being authored. The work runs over the four
 * lists of WaveLists, which Leaders narrows to the units that count as leaders. FindInvalidWaves
 * and the logging methods only read, while AutoSetBossId writes into the stage's own units and
 * AutoSetIdWaveStage hands each list to StageItem.Number.
 */
namespace Bannerkeep.Game.Data.Config.Stages;

public sealed partial class StageScriptableObject
{
    static readonly UnitType[] Bosses = [.. Enum.GetValues<UnitType>().Where(ConvertUtils.IsUnitBoss)];

    public IEnumerable<(string Label, IReadOnlyList<WaveStage> Waves)> WaveLists =>
        [
            ("AllyWave: ", Ally.Waves),
            ("AllyWavesDefense: ", Ally.WavesDefense),
            ("EnemyWaves: ", Enemy.Waves),
            ("EnemyWavesDefense: ", Enemy.WavesDefense),
        ];

    /// <summary>
    /// Evaluated afresh on each enumeration, and yields the wave's own unit objects, so a write to
    /// one changes the stage.
    /// </summary>
    IEnumerable<(string Place, WaveStageItem Unit)> Leaders =>
        from list in WaveLists
        from wave in list.Waves.Index()
        from unit in wave.Item.Units
        where ConvertUtils.IsLeader(unit.UnitType)
        select (list.Label + wave.Index, unit);

    /// <summary>The waves whose id does not rise or that hold a kind that cannot be spawned, each with the offending value.</summary>
    public IEnumerable<(WaveStage Wave, string Fault)> FindInvalidWaves()
    {
        foreach (var (_, waves) in WaveLists)
        {
            // Starting at -1 lets the first id be 0. A failing wave does not move the mark: of ids
            // 0, 5, 3, 4, 6, both 3 and 4 are reported and 6 passes.
            var lastGoodId = -1;
            foreach (var wave in waves)
            {
                if (wave.Id > lastGoodId)
                    lastGoodId = wave.Id;
                else
                    yield return (wave, $"id: {wave.Id}");

                foreach (var unit in wave.Units.Where(unit => !ConvertUtils.IsUnitCanSpawn(unit.UnitType)))
                    yield return (wave, $"type: {unit.UnitType}");
            }
        }
    }

    public void CheckDataInvalid(string assetName)
    {
        foreach (var (_, fault) in FindInvalidWaves())
            Log.Error($"[Data] Wave invalid: {assetName} {fault}");
        Log.Info("[Data] Check stage complete");
    }

    public void AutoSetIdWaveStage()
    {
        foreach (var (_, waves) in WaveLists)
            StageItem.Number(waves);
        Log.Info("[Data] AutoSetIdWaveStage complete");
    }

    public void LogBossId()
    {
        foreach (var (place, unit) in Leaders)
            Log.Error($"{place} Unit: {unit.UnitType}");
    }

    /// <summary>Deals the bosses out in turn to every leader's place.</summary>
    public void AutoSetBossId()
    {
        // The turn runs on across all four lists: with three bosses, the fourth leader gets the
        // first boss again.
        foreach (var (turn, leader) in Leaders.Index())
            leader.Unit.UnitType = Bosses[turn % Bosses.Length];
        LogBossId();
    }
}
