/*
 * Chooses the army's stance once the waves are over. IEAutoCommand wakes every one to two seconds
 * and, when timeCanAction has passed, lets Decide pick among Attack, Defense and Evade, which set
 * the behaviour and move the timers. The wave routines call Attack and Defense as well, so both
 * sources share the timers and isForceAttack.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Opponent;

public sealed partial class AIBattle
{
    const float MinAlarmRange = 15;
    const float MaxAlarmRange = 25;

    /// <summary>
    /// These hold moments on the Time.Now clock, not durations.
    /// </summary>
    float timeCanAction;
    float timeCanAttack;
    float timeCanDefense;
    float timeCanEvade;
    bool isForceAttack;

    public void Attack()
    {
        teamAlly.SetBehaviour(BehaviourType.Attack);
        isForceAttack = false;
        timeCanAttack = Time.Now + stageItemData.GetRandomTimeAttack();
        // Max can only push the moment back: at time 100 with a roll of 8, a stored 105 becomes
        // 108, while a stored 120 stays.
        timeCanDefense = MathF.Max(timeCanDefense, Time.Now + stageItemData.GetRandomTimeAttack());
        timeCanEvade = MathF.Max(timeCanEvade, Time.Now + stageItemData.GetRandomTimeAction());
    }

    public void Defense()
    {
        teamAlly.SetBehaviour(BehaviourType.Defense);
        timeCanDefense = Time.Now + stageItemData.GetRandomTimeAttack();
    }

    public void Evade()
    {
        teamAlly.SetBehaviour(BehaviourType.Evade);
        timeCanEvade = Time.Now + stageItemData.GetRandomTimeEvade();
    }

    // While waves are still to come, and for good in a defence battle, the waves command the army instead.
    IEnumerator<Wait> IEAutoCommand()
    {
        while (!isDefenseMode)
        {
            yield return ThinkingPause();
            if (timeCanAction > Time.Now || !CanAI || !spawnedLastWave)
                continue;

            Decide();
            timeCanAction = Time.Now + stageItemData.GetRandomTimeAction();
        }
    }

    /// <summary>
    /// Attack is tested first, so a threat is answered only when no attack is made. isForceAttack
    /// replaces the chance roll but not the timer.
    /// </summary>
    void Decide()
    {
        var isThreatened = teamAlly.CheckEnemyNearCastle(MathUtils.Random(MinAlarmRange, MaxAlarmRange));
        if (timeCanAttack < Time.Now && (stageItemData.GetAttackAction(Multiplier) || isForceAttack))
            Attack();
        else if (isThreatened)
            AnswerThreat();
        else if (
            teamAlly.BehaviourType == BehaviourType.Evade
            || (timeCanDefense < Time.Now && stageItemData.GetDefenseAction(Multiplier))
        )
            Defense();
    }

    void AnswerThreat()
    {
        var isOutmatched = stageItemData.GetEvadeAction(Multiplier);
        var isCastleFalling = stageItemData.GetCancelEvadeAction(teamAlly.CastleHealthPercent);
        switch (teamAlly.BehaviourType)
        {
            // Both draws must succeed for a retreat; otherwise the next case turns the defence
            // into an attack.
            case BehaviourType.Defense when isOutmatched && MathUtils.GetBool():
                Evade();
                break;
            case BehaviourType.Defense:
                Attack();
                break;
            case BehaviourType.Evade when isCastleFalling:
                Defense();
                break;
            default:
                if (timeCanEvade > Time.Now && teamAlly.HasCastle && isOutmatched && !isCastleFalling)
                    Evade();
                break;
        }
    }
}
