namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>The units of a wave in their order of spawning, written "4 SwordMan, 2 Archer every 0.5, BossFire after 3".</summary>
/// <remarks>"after" delays the first unit of a group and "every" each of them.</remarks>
public sealed class WaveUnits : List<WaveStageItem>, IShortForm
{
    public void Read(Words words)
    {
        do
        {
            var count = words.NextIsNumber ? words.TakeInt() : 1;
            var kind = words.Take<UnitType>();
            var after = words.Skip("after") ? words.TakeFloat() : 0;
            var every = words.Skip("every") ? words.TakeFloat() : 0;
            for (var i = 0; i < count; i++)
                Add(new() { UnitType = kind, DelaySpawnTime = every + (i == 0 ? after : 0) });
        } while (words.Skip(","));
    }
}
