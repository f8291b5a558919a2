/*
 * Gathers the localization keys of these screens in one place: each member yields a key to be
 * looked up, never words for the player. Fixed keys are constants, while the methods build a key
 * from a chapter number or a topic, so every value passed to them needs its own entry in the
 * language data.
 */
namespace Bannerkeep.Game.Meta.Home;

/// <summary>The keys of the texts that the camp, the maps and the quest screen have to themselves.</summary>
public static class HomeTexts
{
    public const string Commander = "home/commander";
    public const string Shop = "home/shop";
    public const string Heroes = "home/heroes";
    public const string Upgrades = "home/upgrades";
    public const string Quests = "home/quests";
    public const string IdleReward = "home/idle_reward";
    public const string Battle = "home/battle";
    public const string Guide = "home/guide";
    public const string RateTitle = "home/rate_title";
    public const string RateYes = "home/rate_yes";
    public const string RateNo = "home/rate_no";
    public const string Fight = "home/fight";
    /// <summary>
    /// A pattern rather than a plain text: the map screen fills in the page number plus one.
    /// </summary>
    public const string Chapter = "home/chapter";
    public const string Rewards = "home/rewards";
    public const string GoldBonus = "home/gold_bonus";
    public const string EndlessRules = "home/endless_rules";
    public const string BestWave = "home/best_wave";
    public const string Drops = "home/drops";
    public const string Daily = "home/daily";
    public const string DailyNote = "home/daily_note";
    public const string Achievements = "home/achievements";
    public const string AchievementsNote = "home/achievements_note";
    public const string NoQuests = "home/no_quests";

    /// <summary>
    /// Takes the number from zero, so the chapter headed 1 is named by "home/chapter_0".
    /// </summary>
    public static string ChapterName(int chapter) => $"home/chapter_{chapter}";

    /// <summary>
    /// Shares its prefix with Lesson: the topic "gold" gives "home/guide_gold_title" here and
    /// "home/guide_gold" there.
    /// </summary>
    public static string LessonTitle(string topic) => $"home/guide_{topic}_title";

    public static string Lesson(string topic) => $"home/guide_{topic}";
}
