/*
 * Turns a quest's type, target and goal into one sentence for the player. The first matching arm
 * wins, so KillEnemy with a named enemy has to stand before the general one. Types that make sense
 * only with a certain subject, such as EquipRune, give an empty text when IsAbout denies it, as do
 * types without an arm. Targets that are shown as numbers count from zero and get one added: a
 * rune target of 2 reads as 3 stars. The order of the arguments must match the placeholders of
 * each localized text.
 */
using static Bannerkeep.Game.Core.Localization.GameLocalize;
using static Bannerkeep.Game.Progression.Quests.QuestTargetType;

namespace Bannerkeep.Game.Progression.Quests;

public partial class BaseQuest
{
    /// <summary>
    /// Meaningful only in the arms where Target holds a unit type, such as a named enemy or the
    /// only hero allowed. In others the same number is a map, a rank or a star level, and the cast
    /// would not object.
    /// </summary>
    string TargetUnitName => GetUnitName((UnitType)Target);

    /// <summary>What the quest asks for, in the player's language.</summary>
    public string GetDescription() =>
        QuestTargetType switch
        {
            CompleteMapStar or CompleteMapNormalStar => DescribeStars(LocalizeKey.complete_map),
            CompleteMapNightmareStar => DescribeStars(LocalizeKey.complete_map_nightmare),
            CompleteMapChallengeStar => DescribeStars(LocalizeKey.complete_map_challenge),
            KillEnemy when IsAbout(ParseDataConstants.enemy_id) => GetTextFormat(
                LocalizeKey.kill_enemy_id,
                TargetUnitName,
                MaxCount
            ),
            KillEnemy => DescribeCount(LocalizeKey.kill_enemy),
            CampaignStarDealHealthOver when IsAbout(ParseDataConstants.castle_ally) => DescribeCount(
                LocalizeKey.win_over_health
            ),
            CampaignStarNotDefeat => GetText(LocalizeKey.not_defeat),
            CampaignStarWinInSeconds => DescribeCount(LocalizeKey.win_in_secs),
            EquipRune when IsAbout(ParseDataConstants.rune_equip_star) => GetTextFormat(
                LocalizeKey.equip_rune_star_any_hero,
                MaxCount,
                Target + 1
            ),
            UseMagicBook => DescribeCount(LocalizeKey.use_power_item),
            PassTournamentRank => GetTextFormat(
                LocalizeKey.quest_achieve_rank,
                GameLocalize.GetItemName(ItemType.TournamentRank, Target)
            ),
            PassWaveEndless => GetTextFormat(LocalizeKey.pass_wave, MaxCount, GetText(LocalizeKey.endless)),
            WatchAds => DescribeCount(LocalizeKey.quest_watch_ads),
            UpgradeUnitLevel => GetTextFormat(LocalizeKey.have_hero_level, MaxCount, Target + 1),
            OnlyUnitPlay or CampaignStarOnlyUnitPlay => GetTextFormat(LocalizeKey.spawn_unit_only, TargetUnitName),
            ComposeRune => DescribeCount(LocalizeKey.compose_any_rune),
            CompleteMapEndless => DescribeCount(LocalizeKey.play_endless),
            CompleteMapTournament => DescribeCount(LocalizeKey.play_tournament),
            CompleteMapNormal => DescribeCount(LocalizeKey.play_game),
            OpenRuneChest => DescribeCount(LocalizeKey.summon_any_rune),
            OpenMagicBookChest => DescribeCount(LocalizeKey.open_magicbook_chest),
            OpenSkinChest => DescribeCount(LocalizeKey.open_artifact_chest),
            BuyMagicBook => DescribeCount(LocalizeKey.buy_power_item),
            CampaignStarNotUseMagicBook => GetText(LocalizeKey.not_use_magicbook),
            CampaignStarNotUseAttack => GetText(LocalizeKey.not_use_attack),
            CampaignStarNotUseEvade => GetText(LocalizeKey.not_use_evade),
            CampaignStarNotUseUnit => GetTextFormat(LocalizeKey.not_spawn_unit, TargetUnitName),
            CompleteAllQuestDaily => GetText(LocalizeKey.complete_all_quest_bellow),
            _ => "",
        };

    /// <summary>
    /// Fills in the goal, not the progress so far, so the sentence stays the same while Count
    /// moves.
    /// </summary>
    string DescribeCount(string key) => GetTextFormat(key, MaxCount);

    /// <summary>
    /// The stage comes first and the stars second: Target 4 with MaxCount 3 passes 5 and 3. A quest
    /// that names no map gets an empty text.
    /// </summary>
    string DescribeStars(string key) =>
        IsAbout(ParseDataConstants.map_id) ? GetTextFormat(key, Target + 1, MaxCount) : "";
}
