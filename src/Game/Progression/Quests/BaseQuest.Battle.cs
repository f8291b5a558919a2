/*
 * Connects a quest to the battle events that can move its progress. ListenToBattle subscribes one
 * handler according to the quest type and returns the action that removes it again. The handlers
 * then filter by side, game mode, stage or unit, and either add one to Count, pass a result to
 * Reach, or set Count to a value that can also fall.
 */
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Progression.Quests;

public partial class BaseQuest
{
    /// <summary>
    /// Returns null when there is nothing to watch. Otherwise the caller must keep the action, as
    /// it is the way to unsubscribe.
    /// </summary>
    Action? ListenToBattle()
    {
        switch (QuestTargetType)
        {
            // A range over the enum's numbers, so a type inserted between these two would be
            // subscribed as well.
            case >= CompleteMapStar and <= CompleteMapChallengeStar:
            case PassTournamentRank or PassWaveEndless or OnlyUnitPlay:
            case CompleteMapEndless or CompleteMapTournament or CompleteMapNormal:
                BattleEventManager.OnCompleteGame += HandleOnCompleteGame;
                return () => BattleEventManager.OnCompleteGame -= HandleOnCompleteGame;
            case KillEnemy:
                BattleEventManager.OnUnitKill += HandleOnUnitKill;
                return () => BattleEventManager.OnUnitKill -= HandleOnUnitKill;
            case UseMagicBook:
                BattleEventManager.OnUseMagicBook += HandleOnUseMagicBook;
                return () => BattleEventManager.OnUseMagicBook -= HandleOnUseMagicBook;
            case CampaignStarWinInSeconds:
                BattleEventManager.OnTimePlayChange += HandleOnTimePlayChange;
                return () => BattleEventManager.OnTimePlayChange -= HandleOnTimePlayChange;
            // The castle is captured here so that the same object is unsubscribed later, even if
            // the battle has been replaced by then. Without a running battle or a castle the case
            // does not match and nothing is watched.
            case CampaignStarDealHealthOver
                when IsAbout(ParseDataConstants.castle_ally)
                    && BattleController.InstanceOrNull?.TeamAlly.Castle is { } castle:
                castle.OnHealthChange += HandleOnHealthChange;
                return () => castle.OnHealthChange -= HandleOnHealthChange;
            default:
                // The stars for doing without something need no watching: the HUD takes that control away.
                return null;
        }
    }

    void HandleOnCompleteGame(BattleResultData result)
    {
        // Each guard belongs to its own label only. The plain labels above therefore count a lost
        // game too, while OnlyUnitPlay needs a win and the rank quest needs the rank.
        switch (QuestTargetType, result.GameMode)
        {
            case (CompleteMapStar or CompleteMapNormal, GameMode.Campaign):
            case (CompleteMapEndless, GameMode.Endless):
            case (CompleteMapTournament, GameMode.Tournament):
            case (PassTournamentRank, GameMode.Tournament) when HasTargetRank:
            case (OnlyUnitPlay, _) when result.IsWin && FoughtOnlyWith((UnitType)Target):
                Count++;
                break;
            // Leaves out CompleteMapStar, which counts games above instead of taking the stars of
            // one stage.
            case (>= CompleteMapNormalStar and <= CompleteMapChallengeStar, GameMode.Campaign)
                when IsTargetStage(result):
                Reach(result.Star);
                break;
            case (PassWaveEndless, GameMode.Endless):
                Reach(result.Wave);
                break;
        }
    }

    /// <summary>
    /// Map and difficulty must both match, so three stars on the normal stage do nothing for its
    /// nightmare quest.
    /// </summary>
    bool IsTargetStage(BattleResultData result) =>
        IsAbout(ParseDataConstants.map_id)
        && result.StartData.MapId == Target
        && result.DifficultyType == QuestTargetType.GetDifficultyType();

    static bool FoughtOnlyWith(UnitType hero)
    {
        var army = BattleController.Instance.AllyStatics;
        // Only warrior types are compared, so other kinds of unit may have been spawned without
        // spoiling the quest.
        var others = Enum.GetValues<UnitType>().Where(type => type.IsUnitWarrior() && type != hero);

        // A mage summons swordmen of his own.
        return army.GetSpawnUnitCount(hero) > 0
            && others.All(type =>
                army.GetSpawnUnitCount(type) == 0 || (hero, type) is (UnitType.Mage, UnitType.SwordMan)
            );
    }

    void HandleOnUnitKill(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim)
    {
        // A quest that names no enemy counts every enemy killed. Losses on the player's side never
        // count.
        if (victim.TeamType == TeamType.Enemy && (!IsAbout(ParseDataConstants.enemy_id) || IsWanted(victim)))
            Count++;
    }

    // The boss of the very first battle is staged, and no trophy.
    bool IsWanted(IUnit victim) =>
        victim.UnitType == (UnitType)Target && Save.MapUserData.GetNextMap(DifficultyType.Normal).Id > 0;

    void HandleOnUseMagicBook(TeamType team, MagicBookItemData book)
    {
        if (team == TeamType.Ally)
            Count++;
    }

    /// <summary>
    /// Count falls as time goes on: with a limit of 60 it is 120 at the start, 60 at second 60 and
    /// 59 one second later.
    /// </summary>
    void HandleOnTimePlayChange(int seconds, TeamType team) => Count = CountAtSecond(seconds);

    /// <summary>
    /// Rounds up to whole percent, so 50.4 percent counts as 51 and a castle with any health left
    /// never shows 0.
    /// </summary>
    void HandleOnHealthChange(IUnit castle, float before, float now) =>
        Count = (int)MathF.Ceiling(castle.HealthPercent * 100);
}
