/*
 * Fixes the texts that tie saved data to the code that reads it back. The groups follow where a
 * value lives: whole records, single values, and counters inside the analytics record. A text is
 * part of the player's save: once it changes, a lookup under the new key no longer finds what was
 * stored under the old one.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The keys under which things are saved.</summary>
public static class KeyDataSaveConstants
{
    // Save records, in the preference store.
    public const string UpgradeUserData = "upgrade_user_data";
    /// <summary>
    /// Texts within one store must differ, or two records would overwrite each other.
    /// </summary>
    public const string CurrencyUserData = "currency_user_data";
    public const string BaseUserData = "base_user_data";
    public const string QuestUserData = "quest_user_data";
    public const string UserInfoData = "user_info_data";
    public const string AnalyticsUserData = "analytics_user_data";
    public const string ShopUserData = "shop_user_data";
    public const string CommonUserData = "common_user_data";
    public const string UnitUserData = "unit_user_data";
    public const string HomeUserData = "home_user_data";
    public const string RuneUserData = "rune_user_data";
    public const string TournamentUserData = "tournament_user_data";
    public const string MagicBookUserData = "magic_book_user_data";
    public const string MapUserData = "map_user_data";
    public const string SettingUserData = "setting_user_data";

    // Single values, in the preference store or the common record.
    public const string LogInitData = "log_init_data";
    public const string TestInitData = "test_init_data";
    public const string TutorialCompleted = "tutorial_completed";
    public const string IsTestBattleData = "is_test_battle_data";
    public const string IsImbaSpawnData = "is_imba_spawn_data";
    public const string TestSpeedData = "test_speed_data";
    public const string TutorialStepData = "tutorial_step_data";
    /// <summary>
    /// From here on a constant's name is the same as its text. Renaming only the constant keeps
    /// existing saves readable; changing the text does not.
    /// </summary>
    public const string first_open = "first_open";

    // Counters of the analytics record.
    public const string buy_energy = "buy_energy";
    public const string open_popup_tournament = "open_popup_tournament";
    /// <summary>
    /// Begins with the whole text of first_open, so keys must be compared in full and not by
    /// prefix.
    /// </summary>
    public const string first_open_tournament_stage = "first_open_tournament_stage";
    public const string open_popup_endless = "open_popup_endless";
}
