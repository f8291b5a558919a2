/*
 * Works out how far a quest has come from the save data, so that earlier achievements count. Init
 * passes that figure to Reach, and the event handlers use the same calculations when they recount.
 * Stage star quests about losing nothing start at their full goal, and types without a record to
 * read start at zero.
 */
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Progression.Quests;

public partial class BaseQuest
{
    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>
    /// False without a season row or with a score of zero. Ranks compare as numbers, and a higher
    /// one also satisfies the quest.
    /// </summary>
    bool HasTargetRank =>
        Save.TournamentUserData.SeasonRankDataCurrent is { Score: > 0 } row && (int)row.Rank >= Target;

    /// <summary>Credits what the player had already done before the quest was watching.</summary>
    public void Init()
    {
        Reach(CountSoFar());
        // Only the timed star announces its limit, in seconds, to whoever shows the battle clock.
        if (QuestTargetType == CampaignStarWinInSeconds)
            EventDispatcher.Post(EventID.BattleQuestTimeChange, (long)MaxCount);
    }

    /// <summary>
    /// Runes are counted per hero and the best hero decides: two on one and three on another give
    /// 3, not 5. Without heroes the result is 0.
    /// </summary>
    int CountSoFar() =>
        QuestTargetType switch
        {
            >= CompleteMapStar and <= CompleteMapChallengeStar when IsAbout(ParseDataConstants.map_id) => Save
                .MapUserData.GetMap(Target)
                .GetStar(QuestTargetType.GetDifficultyType()),

            // A stage's stars are the player's to lose.
            CampaignStarDealHealthOver or CampaignStarNotDefeat => MaxCount,
            >= CampaignStarNotUseMagicBook and <= CampaignStarNotUseUnit => MaxCount,
            CampaignStarWinInSeconds => CountAtSecond(0),

            EquipRune when IsAbout(ParseDataConstants.rune_equip_star) => Save
                .UnitUserData.GetUnits()
                .Select(CountFineRunes)
                .DefaultIfEmpty()
                .Max(),
            PassTournamentRank when HasTargetRank => MaxCount,
            PassWaveEndless => (int)Save.MapUserData.BestWaveEndlessMode,
            UpgradeUnitLevel => Save.UnitUserData.GetUnits().Count(hero => hero.Level >= Target),
            CompleteAllQuestDaily => QuestManager.Instance.DailyQuests.Quests.Count(quest =>
                quest is { IsComplete: true, QuestTargetType: not CompleteAllQuestDaily }
            ),
            _ => 0,
        };

    /// <summary>Runs down with the clock, and falls below the target when the time limit has passed.</summary>
    int CountAtSecond(int second) => 2 * MaxCount - second;

    /// <summary>
    /// Star levels count from zero like the target, so a target of 2 takes runes shown with three
    /// stars or more.
    /// </summary>
    int CountFineRunes(UnitItemData hero) => hero.GetRunes().Count(rune => rune.Star >= Target);
}
