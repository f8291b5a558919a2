/*
 * Holds the side's waves and finds them by position, by id or by leader. Assigning either list
 * numbers its waves from 0 unless one already has an id other than 0, and the steps from one wave
 * to the next rely on those ids. A search for a single wave gives null when nothing fits, and a
 * search for an index gives -1.
 */
namespace Bannerkeep.Game.Data.Config.Stages;

public sealed partial class StageItem
{
    public List<WaveStage> Waves
    {
        get;
        set => field = NumberIfUnnumbered(value);
    } = [];
    public List<WaveStageDefense> WavesDefense
    {
        get;
        set => field = NumberIfUnnumbered(value);
    } = [];

    public WaveStage? GetWave(int index) => Waves.ElementAtOrDefault(index);

    public WaveStageDefense? GetWaveDefense(int index) => WavesDefense.ElementAtOrDefault(index);

    /// <summary>Waves are matched by id; -1 when none matches.</summary>
    public int GetWaveIndex(WaveStage? wave) => Waves.FindIndex(other => other.Id == wave?.Id);

    /// <summary>
    /// Without the test for -1, an unknown wave would lead to index 0, the first wave.
    /// </summary>
    public WaveStage? GetNextWave(WaveStage? wave) =>
        GetWaveIndex(wave) is >= 0 and var index ? GetWave(index + 1) : null;

    public WaveStage? GetNextWaveBoss(int waveIndex) =>
        waveIndex < 0 ? null : Waves.Skip(waveIndex + 1).FirstOrDefault(wave => wave.HasLeader);

    /// <summary>From <paramref name="start"/> up to but not including <paramref name="end"/>.</summary>
    public List<WaveStage> GetWaves(int start, int end) => [.. Waves.Take(end).Skip(start)];

    public int GetWaveForceSpawnIndex() => Waves.FindLastIndex(wave => wave.HasLeader);

    internal static void Number(IEnumerable<WaveStage> waves)
    {
        foreach (var (index, wave) in waves.Index())
            wave.Id = index;
    }

    /// <summary>
    /// Ids 0, 0, 0 become 0, 1, 2, while 0, 5, 0 stay as they are. The waves are changed in place
    /// and the same list is returned.
    /// </summary>
    static List<T> NumberIfUnnumbered<T>(List<T> waves)
        where T : WaveStage
    {
        if (waves.TrueForAll(wave => wave.Id == 0))
            Number(waves);
        return waves;
    }
}
