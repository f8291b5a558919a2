/*
 * Gives the loader's callers one spelling for the names of screens, popups and battle maps. Each
 * text equals its constant's name, so the two should be renamed together, along with the content
 * that is loaded by that name. All of them are plain strings, so the compiler cannot tell a popup
 * from a battle map when one is passed in place of the other.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>The names by which screens, popups and battle maps are loaded.</summary>
public static class SceneNameConstants
{
    public const string RootScene = "RootScene";
    public const string HomeScene = "HomeScene";
    public const string GamePlayScene = "GamePlayScene";
    /// <summary>
    /// Has no "Scene" at its end, and neither do KqEmpty and the levels, so code must not add or
    /// strip that ending to get a name.
    /// </summary>
    public const string Operator = "Operator";
    public const string TestScene = "TestScene";
    public const string BattleScene = "BattleScene";
    public const string MenuScene = "MenuScene";
    public const string FirstScene = "FirstScene";
    public const string SelectMapScene = "SelectMapScene";
    public const string SelectEndlessScene = "SelectEndlessScene";
    public const string SelectTournamentScene = "SelectTournamentScene";
    public const string NotifyPopupScene = "NotifyPopupScene";
    public const string RequirePopupScene = "RequirePopupScene";
    public const string SelectItemPopupScene = "SelectItemPopupScene";
    public const string RewardPopupScene = "RewardPopupScene";
    public const string GiftCodeScene = "GiftCodeScene";
    public const string ShopScene = "ShopScene";
    public const string UpgradeScene = "UpgradeScene";
    /// <summary>
    /// This level and Level_01 are not in Places.Battlefields, so a map picked from that list is
    /// never one of them.
    /// </summary>
    public const string Level_00 = "Level_00";
    public const string Level_01 = "Level_01";
    /// <summary>
    /// First of the four maps in Places.Battlefields, which runs from here to Level_05. The index
    /// in that list is the level's number less 2, so Level_04 is at index 2. A new level joins the
    /// list only when it is added there.
    /// </summary>
    public const string Level_02 = "Level_02";
    public const string Level_03 = "Level_03";
    public const string Level_04 = "Level_04";
    public const string Level_05 = "Level_05";
    public const string GuideScene = "GuideScene";
    /// <summary>
    /// Distinct from SelectTournamentScene; the texts are whole names, so neither can stand in for
    /// the other.
    /// </summary>
    public const string TournamentScene = "TournamentScene";
    public const string RuneScene = "RuneScene";
    public const string QuestScene = "QuestScene";
    public const string SettingScene = "SettingScene";
    public const string VictoryScene = "VictoryScene";
    public const string LoseScene = "LoseScene";
    public const string PauseScene = "PauseScene";
    public const string SelectDifficultyScene = "SelectDifficultyScene";
    public const string TournamentRewardScene = "TournamentRewardScene";
    public const string SelectHeroScene = "SelectHeroScene";
    public const string BuyPopupScene = "BuyPopupScene";
    public const string LanguageScene = "LanguageScene";
    public const string BakeScene = "BakeScene";
    public const string KqEmpty = "KqEmpty";
    public const string RatingPopupScene = "RatingPopupScene";
    public const string DailyGiftScene = "DailyGiftScene";
    public const string InputNameScene = "InputNameScene";
    public const string UserInfoScene = "UserInfoScene";
    public const string RulePopupScene = "RulePopupScene";
    public const string IdleRewardScene = "IdleRewardScene";
    public const string ChangeNameCountryScene = "ChangeNameCountryScene";
    public const string SelectCountryScene = "SelectCountryScene";
    /// <summary>
    /// Begins like TournamentRewardScene but is a separate name, so compare such names in full.
    /// </summary>
    public const string TournamentRewardInfoScene = "TournamentRewardInfoScene";
    public const string LoadingScene = "LoadingScene";
}
