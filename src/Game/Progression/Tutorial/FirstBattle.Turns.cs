/*
 * Changes the battle as soon as a step is completed. TutorialController calls PlayOut after it has
 * stored the step and clicked its button, if there is one; steps without a case change nothing.
 * Evade and ClickPanelItem form a pair, as the first speeds time up to 1.4 and the second sets it
 * back to 1. CounterAttack strikes down the enemy's lesser units and leads to a teleport for the
 * allies.
 */
namespace Bannerkeep.Game.Progression.Tutorial;

// The turns that the battle takes when a step is completed, so that each piece of advice proves good.
sealed partial class FirstBattle
{
    const float RetreatSeconds = 5;
    const float RetreatTimeScale = 1.4f;
    const float RetreatCameraSetback = 9.5f;
    const float CastleImmortalSeconds = 10;
    const float TeleportDelay = 0.5f;

    public void PlayOut(TutorialStepType step)
    {
        switch (step)
        {
            case TutorialStepType.Evade:
                CoverRetreat();
                break;
            case TutorialStepType.ClickPanelItem:
                GameSetup.TimeScale = 1;
                if (ally.Castle is { IsAlive: true } castle)
                    GamePlayUtils.GetAndInitEffect(NameConstants.ImmortalEffect, castle, CastleImmortalSeconds);
                break;
            case TutorialStepType.UseMagicBookFire:
                battle.Magicbook.SetActiveContent(false);
                break;
            case TutorialStepType.CounterAttack:
                TurnTheTide();
                break;
        }
    }

    /// <summary>
    /// Spares the castle, hunters and leaders. TurnTheTide looks for the enemy's God only after
    /// this call.
    /// </summary>
    static void IEKillEnemies()
    {
        foreach (var unit in UnitManager.Instance.FindAll<DynamicUnit>(TeamType.Enemy))
            if (unit.UnitType is not (UnitType.Castle or UnitType.Hunter) && !unit.UnitType.IsLeader())
                unit.TakeDamage(ConfigConstants.DamageKO, AttackType.KO, DamageType.Direct, null);
    }

    void CoverRetreat()
    {
        var units = UnitManager.Instance.FindAll<DynamicUnit>(TeamType.Ally);
        foreach (var unit in units)
        {
            unit.DoCancelAttack(true);
            unit.RemoveAllEffectDebuff();
            GamePlayUtils.GetAndInitEffect(NameConstants.ImmortalEffect, unit, RetreatSeconds);
            GamePlayUtils.GetAndInitEffect(NameConstants.AntiDebuffEffect, unit, RetreatSeconds);
        }

        // With one unit left or none, the camera stays where it is, though time still speeds up.
        if (units.Count > 1)
            LookHome(QuickCameraSeconds, RetreatCameraSetback);
        GameSetup.TimeScale = RetreatTimeScale;
    }

    void TurnTheTide()
    {
        IEKillEnemies();
        // Lifts the silence that MusterAllies lays on the allied boss to keep his spells out of
        // the first clash.
        UnitManager.Instance.Find<God>(TeamType.Ally)?.SetStatus(StatusType.Silent, false);
        // A boss who is missing or already dead will not raise OnDead for this handler, so the
        // teleport is then cast at once.
        if (UnitManager.Instance.Find<God>(TeamType.Enemy) is { IsDead: false } boss)
            boss.OnDead += (_, _, _, _, _) => HandleOnDead();
        else
            HandleOnDead();
    }

    /// <summary>Once the enemy's boss has fallen, the army is spared the long march to the enemy's gate.</summary>
    void HandleOnDead() =>
        battle.Magicbook.ImplementMagicBook(TeamType.Ally, MagicBookType.Teleport, ally.SpawnPosition, TeleportDelay);
}
