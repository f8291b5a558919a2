/*
 * Orders troops for a side that has a castle, independently of its waves. IEAutoSpawn pauses for a
 * random action time, lets PickUnit choose from the stage's units and orders the choice. When no
 * order goes out and no hunter is left, it starts IESpawnHunter, which grants one at no cost.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Opponent;

public sealed partial class AIBattle
{
    const float LiftLimitsChance = 0.1f;
    const float PauseAfterOrder = 1;
    const float FreeHunterDelay = 10;

    UnitItem? hunterData;
    bool canAutoSpawn;
    bool ignoreCheckMaxSpawn;

    bool NeedsFreeHunter => teamAlly.HasCastle && teamAlly.GetUnitCount(UnitType.Hunter) == 0;

    IEnumerator<Wait> IEAutoSpawn()
    {
        while (canAutoSpawn)
        {
            yield return Wait.Seconds(stageItemData.GetRandomTimeAction());
            if (!CanAI || teamAlly.IsSpawning || !teamAlly.CheckPopulationCanSpawn)
                continue;

            // DoOrderSpawn places the order as well as reporting success, so it has to stay behind
            // the other tests.
            if (
                PickUnit() is { } pick
                && (ignoreCheckMaxSpawn || IsBelowLimit(pick))
                && teamAlly.DoOrderSpawn(pick.UnitType)
            )
                yield return Wait.Seconds(teamAlly.GetData(pick.UnitType).TotalSpawnTime + PauseAfterOrder);
            else if (NeedsFreeHunter)
                Run(IESpawnHunter());
        }
    }

    UnitItem? PickUnit()
    {
        // A siege or a full count of hunters takes them off the list.
        var wantsHunters = !IsBesieged && hunterData is not null && IsBelowLimit(hunterData);
        var candidates = (wantsHunters ? stageItemData.UnitsSpawn : stageItemData.UnitsNotHunter).FindAll(IsBelowLimit);
        if (candidates.Count == 0 && MathUtils.GetBool(LiftLimitsChance))
            (candidates, ignoreCheckMaxSpawn) = (stageItemData.UnitsSpawn, true);
        return MathUtils.RandomItem(candidates);
    }

    bool IsBelowLimit(UnitItem entry) => teamAlly.GetUnitCount(entry.UnitType) < entry.AiMaxNumberSpawn;

    /// <summary>A side that has lost its last hunter and cannot afford another would never recover.</summary>
    IEnumerator<Wait> IESpawnHunter()
    {
        // IEAutoSpawn can start this routine again during the delay, so the need is checked once
        // more afterwards; a hunter gained meanwhile makes it do nothing.
        yield return Wait.Seconds(FreeHunterDelay);
        if (NeedsFreeHunter)
            teamAlly.DoOrderSpawn(UnitType.Hunter, isIgnoreCost: true, wave: waveIndex);
    }
}
