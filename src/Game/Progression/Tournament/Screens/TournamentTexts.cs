/*
 * Gathers localisation keys as constants, so that screens share one spelling and a mistyped name
 * fails to compile. The values are looked up at run time, so changing one means changing the key
 * in the localised texts too.
 */
namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>The keys of the texts that the tournament's screens have to themselves.</summary>
public static class TournamentTexts
{
    public const string Group = "tournament/group";
    public const string Season = "tournament/season";
    public const string GrandSeason = "tournament/grand_season";
    public const string League = "tournament/league";
    public const string Play = "tournament/play";
    public const string ClaimRewards = "tournament/claim_rewards";
    public const string Rewards = "tournament/rewards";
    public const string You = "tournament/you";
    public const string RequirePlay = "tournament/require_play";
    public const string NobodyYet = "tournament/nobody_yet";
    /// <summary>
    /// A format: it is given NumberGroupNextRank as its one argument.
    /// </summary>
    public const string GroupNote = "tournament/group_note";
    public const string SeasonNote = "tournament/season_note";
    /// <summary>
    /// A format, given NumberOfSeason.
    /// </summary>
    public const string GrandNote = "tournament/grand_note";
    public const string BestScore = "tournament/best_score";
    /// <summary>
    /// A format, given NumberUseMagicBook.
    /// </summary>
    public const string BattleRules = "tournament/battle_rules";
    public const string GrandPrize = "tournament/grand_prize";
    public const string SeasonRewardsNote = "tournament/season_rewards_note";
    public const string GrandRewardsNote = "tournament/grand_rewards_note";
}
