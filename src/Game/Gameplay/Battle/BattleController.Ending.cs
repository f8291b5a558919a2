/*
 * Decides when a battle is over and carries out its end. WatchForDefeat, called during setup,
 * listens for a fallen castle or, for a side without one, for its last wave. In a campaign either
 * event starts IEDefenseEndGame, which waits until that side has nobody left; in other modes a
 * fallen castle ends the battle at once. All of these lead to CompleteGame, which fixes Result,
 * reports, pays, saves and then shows the result scene.
 */
namespace Bannerkeep.Game.Gameplay.Battle;

public sealed partial class BattleController
{
    const float EndCheckInterval = 1;
    const float MinResultDelay = 2;
    const float MaxResultDelay = 4;

    /// <summary>Once a castle has fallen everyone sees further, so that the last stragglers are soon found.</summary>
    const float MopUpRangeMultiplier = 2;

    /// <summary>Null until the battle has ended.</summary>
    public BattleResultData? Result { get; private set; }

    /// <summary>Ends the battle where it stands. Endless and tournament battles are won however they end.</summary>
    public void CompleteGame(TeamType winner)
    {
        StopAllUnits();
        var isWon = winner == TeamType.Ally || StartData.GameMode != GameMode.Campaign;
        CompleteGame(isWon ? BattleResultType.Win : BattleResultType.Lose);
    }

    public void CompleteGame(BattleResultType resultType)
    {
        // Several watchers may be running and more than one can reach this point. The first sets
        // Result, which makes IsEnded true, so rewards and reports are handled once.
        if (IsEnded)
            return;

        GameSetup.IsSpeedUp = false;
        var isWon = resultType == BattleResultType.Win;
        var result = Result = new BattleResultData(
            resultType,
            Score,
            (int)TimePlaying,
            Star: isWon ? CalculateStarResult() : 0,
            Wave: WaveIndex + 1,
            GoldBonus,
            StartData,
            RewardBonus,
            IsFirstUnlocked: isWon && StartData.CanIncludeFirstReward
        );

        // Reports go before rewards because they read the player's current map, which the stars
        // granted next could affect. The save follows both, so that it includes what they changed.
        BattleReports.Ended(result, quests);
        BattleRewards.Grant(result);
        BattleEventManager.InvokeOnCompleteGame(result);
        BaseUserData.Instance.CheckAndSaveData();
        Run(IEShowCompleteGame(result));
    }

    public void StopAllUnits()
    {
        foreach (var unit in UnitManager.Instance.FindAll<DynamicUnit>(TeamType.All))
        {
            unit.DoCancelAttack(true);
            unit.StateType = StateType.Idle;
            if (unit is not CastleTower)
                unit.SetAnimation(AnimationType.start);
            unit.CanUpdate = false;
        }
    }

    /// <summary>
    /// A stage without quests gives full stars for a win; otherwise each completed quest is one
    /// star, so two out of three give 2.
    /// </summary>
    int CalculateStarResult() =>
        quests.Count == 0 ? ConfigConstants.MaxStageStar : quests.Count(quest => quest.IsComplete);

    void WatchForDefeat(TeamManager team)
    {
        team.Castle?.OnDead += HandleOnCastleDead;
        if (!team.HasCastle)
        {
            // Removing the handler before adding it keeps it attached once when neither side has a
            // castle. With two copies, each finished wave would be handled twice.
            BattleEventManager.OnSpawnWaveComplete -= HandleOnSpawnWaveComplete;
            BattleEventManager.OnSpawnWaveComplete += HandleOnSpawnWaveComplete;
        }
        // Comes after the subscriptions, so that an event raised by this call finds its handler in
        // place.
        team.CheckPostEventSpawnWaveComplete();
    }

    void HandleOnCastleDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit castle)
    {
        CameraController.Instance.Shake();
        if (StartData.GameMode != GameMode.Campaign)
        {
            // The side that lost its castle is reversed to name the winner.
            CompleteGame(castle.TeamType.IsReverse());
            return;
        }

        Run(IEDefenseEndGame(castle.TeamType));
        foreach (var unit in UnitManager.Instance.FindAll<DynamicUnit>(TeamType.All).Where(unit => unit.IsValidTarget))
            unit.AttackRange *= MopUpRangeMultiplier;
    }

    void HandleOnSpawnWaveComplete(WaveStage? wave, TeamType side)
    {
        // While another wave is still to come, an empty field does not mean defeat, so the watch
        // starts only after the last one.
        if (Stage.GetTeam(side)?.GetNextWave(wave) is null)
            Run(IEDefenseEndGame(side));
    }

    /// <summary>Gives the battle to the other side once this one has nobody left, in the open or in hiding.</summary>
    IEnumerator<Wait> IEDefenseEndGame(TeamType side)
    {
        yield return Wait.Seconds(EndCheckInterval);
        // Together with the wait above, the first look comes after two seconds and later ones
        // follow every second.
        do yield return Wait.Seconds(EndCheckInterval);
        while (UnitManager.Instance.FindAll<DynamicUnit>(side).Exists(unit => unit.IsValidTargetInclusiveInvisible));

        // The battle may have ended another way during the wait.
        if (!IsEnded)
            CompleteGame(side.IsReverse());
    }

    IEnumerator<Wait> IEShowCompleteGame(BattleResultData result)
    {
        GameSound.InstanceOrNull?.StopMusic();
        GameSound.InstanceOrNull?.StopSFX();
        TutorialController.InstanceOrNull?.Stop();
        yield return Wait.Seconds(MathUtils.Random(MinResultDelay, MaxResultDelay));

        Log.Info($"<b>[Gameplay] Complete Game</b>: {result.ResultType}");
        KqSceneManager.Instance.PopUp(
            result.IsWin ? SceneNameConstants.VictoryScene : SceneNameConstants.LoseScene,
            result
        );
    }
}
