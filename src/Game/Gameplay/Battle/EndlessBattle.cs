/*
 * Listens for the countdown of its own team's waves outside the campaign, and turns the number of
 * waves passed since the last countdown into a stat bonus. A tournament also pays score for those
 * waves; endless mode pauses the game and shows gifts, which are banked on the battle when the
 * popup calls back. Nothing happens until Init subscribes, and OnDisable ends it.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>Makes the enemy stronger with each endless or tournament wave, and rewards the player for lasting.</summary>
public sealed class EndlessBattle(TeamManager team) : Component
{
    int indexCurrent;

    static BattleController Battle => BattleController.Instance;
    static StageItem StageItem => BattleStartData.Instance.GetStageData().Enemy;

    public void Init()
    {
        if (BattleStartData.Instance.GameMode != GameMode.Campaign)
            BattleEventManager.OnWaitingSpawnWave += WaitingWaveHandler;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits a campaign battle.
    /// </summary>
    protected override void OnDisable() => BattleEventManager.OnWaitingSpawnWave -= WaitingWaveHandler;

    void WaitingWaveHandler(WaveStage wave, TeamType side)
    {
        if (side != team.TeamType)
            return;

        var previous = indexCurrent;
        // Stored before the check for the end, so the index stays current even when no bonus
        // follows.
        indexCurrent = StageItem.GetWaveIndex(wave);
        if (Battle.IsEnded)
            return;

        if (BattleStartData.Instance.IsTournament)
            AdvanceTournament(previous);
        else
            AdvanceEndless(indexCurrent - previous);
    }

    void AdvanceTournament(int previous)
    {
        team.BonusStats += TournamentService.Config.MultiplierStat * (indexCurrent - previous);
        // The pattern needs at least one wave, so a null or empty result adds no score.
        if (StageItem.GetWaves(previous + 1, indexCurrent) is [_, ..] skipped)
            Battle.Score += team.GetScoreUnit(skipped);
    }

    void AdvanceEndless(int waves)
    {
        team.BonusStats += GameSetup.EndlessIncreaseStatOffset * waves;
        // The first wave, index 0, still raises the stats but brings no gifts.
        if (Battle.WaveIndex <= 0)
            return;

        var gifts = BaseData.Instance.BattleData.EndlessDropItems.RandomRewards(waves);
        // Stays paused until CollectGifts runs as the popup's callback.
        GameSetup.IsPause = true;
        SceneUtils.ShowGiftPopup(gifts, isCombineGift: false, callback: CollectGifts);
    }

    static void CollectGifts(List<BaseItem> gifts)
    {
        GameSetup.IsPause = false;
        foreach (var gift in gifts)
        {
            // Gold is summed in an int that stops at its limit instead of wrapping round to a
            // negative; other gifts are kept as items.
            if (gift.ItemType == ItemType.Gold)
                Battle.GoldBonus = Saturating.Add(Battle.GoldBonus, int.CreateSaturating(gift.Quantity));
            else
                Battle.RewardBonus.Add(gift);
        }
    }
}
