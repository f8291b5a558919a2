/*
 * Loads the quest asset and puts the daily quests and the achievements through CheckList, which
 * checks ids, rewards, prerequisites and, by way of CheckTarget, what each target type needs. The
 * daily quest that asks for all the others then gets two more checks, on its place and its count.
 * IsStar and CheckTarget are public because StageRule applies them to the quests of a stage, where
 * the star types are wanted instead of refused. A failed Require does not end the pass, so one run
 * can report several faults.
 */
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every daily quest and achievement can be reached, counted and paid.</summary>
sealed class QuestRule : IRule
{
    public void Check(Inspection content)
    {
        if (content.Load<QuestScriptableObject>(PathConstants.QuestScriptableObject) is not { } quests)
            return;

        CheckList(content, quests.DailyQuests);
        CheckList(content, quests.AchievementsQuest);
        foreach (var all in quests.DailyQuests.Where(quest => quest.QuestTargetType == CompleteAllQuestDaily))
        {
            // Two quests with different ids cannot both be last, so a second one of this type is
            // reported here as well.
            content.Require(all == quests.DailyQuests[^1], all, "the quest for all the others must come last");
            // The quest does not count itself: a list of 6 daily quests needs a count of 5 here,
            // and adding or removing a daily quest means changing it.
            content.Require(
                all.Count == quests.DailyQuests.Count - 1,
                all,
                $"the count must be that of the other quests, {quests.DailyQuests.Count - 1}"
            );
        }
    }

    /// <summary>The targets that are judged at the end of one battle.</summary>
    public static bool IsStar(QuestTargetType target) =>
        target
            is >= CampaignStarDealHealthOver
                and <= CampaignStarWinInSeconds
                or >= CampaignStarNotUseMagicBook
                and <= CampaignStarNotUseUnit;

    /// <summary>What holds for a quest in any list, a stage's included.</summary>
    public static void CheckTarget(Inspection content, QuestItemData quest)
    {
        content.RequirePositive(quest.Count, quest, nameof(quest.Count));
        var (name, value) = (quest.QuestTargetData.Name, quest.QuestTargetData.ValueToInt);
        // Each arm pairs a verdict with the words for its message, and a type without an arm
        // passes. In the map arm the upper bound is a negated >= on purpose: without settings the
        // comparison with null is false, so the bound is dropped, whereas value < limit would
        // refuse every map. With a limit of 3, the maps 0, 1 and 2 pass.
        var (fits, wanted) = quest.QuestTargetType switch
        {
            None or CompleteMapStar => (false, "another questTargetType"),
            CompleteMapNormalStar or CompleteMapNightmareStar or CompleteMapChallengeStar => (
                name == ParseDataConstants.map_id
                    && value >= 0
                    && !(value >= content.Settings?.GameConfig.LimitMapNumber)
                    && quest.Count <= ConfigConstants.MaxStageStar,
                "map_id with a map of the campaign, and a count of stars"
            ),
            KillEnemy => (
                name == ParseDataConstants.enemy_any
                    || name == ParseDataConstants.enemy_id && ((UnitType)value).IsUnitCanSpawn(),
                "enemy_any, or enemy_id with a unit"
            ),
            CampaignStarDealHealthOver => (
                name == ParseDataConstants.castle_ally && quest.Count <= Percent.Whole,
                "castle_ally, and a percentage as its count"
            ),
            EquipRune => (
                name == ParseDataConstants.rune_equip_star && value is >= 0 and <= ConfigConstants.MaxRuneStar,
                "rune_equip_star with a star"
            ),
            PassTournamentRank => (
                value >= 0 && Enum.IsDefined((TournamentRankType)value) && quest.Count == 1,
                "a rank, and a count of 1"
            ),
            UpgradeUnitLevel => (
                value is > 0 and <= ConfigConstants.MaxLevelHero && quest.Count <= ConfigConstants.NumberUnitDefault,
                "a hero level, and a count of heroes"
            ),
            OnlyUnitPlay or CampaignStarOnlyUnitPlay or CampaignStarNotUseUnit => (
                ((UnitType)value).IsCanTargetSkill(),
                "a unit that can be ordered"
            ),
            _ => (true, ""),
        };
        content.Require(fits, quest, $"{quest.QuestTargetType} needs {wanted}");
    }

    static void CheckList(Inspection content, List<QuestItemData> quests)
    {
        content.RequireUnique(quests, quest => quest.Id, "id");
        HashSet<long> earlier = [];
        foreach (var quest in quests)
        {
            content.RequirePositive(quest.Id, quest, nameof(quest.Id));
            content.Require(!IsStar(quest.QuestTargetType), quest, $"{quest.QuestTargetType} belongs in a stage");
            CheckTarget(content, quest);
            content.RequireAny(quest.Rewards, quest, nameof(quest.Rewards));
            content.RequireRewards(quest.Rewards);

            var required = quest.RequireQuestComplete;
            // Zero stands for no prerequisite. With the ids 1, 2, 3 in that order, quest 3 may
            // require 2, but 2 may not require 3.
            content.Require(
                required == 0 || earlier.Contains(required),
                quest,
                $"the required quest {required} must come earlier in this list"
            );
            // Added only after the check, so a quest that requires itself fails and no chain of
            // prerequisites can form a loop.
            earlier.Add(quest.Id);
        }
    }
}
