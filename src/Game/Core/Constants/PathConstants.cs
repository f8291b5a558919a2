/*
 * Holds the resource paths of data assets and pictures, and builds those that depend on a number,
 * a name or a look. Nothing here checks that a path leads to content. UnitSpawnIcon is the one
 * member that reads data: it takes the default skin of the kind, builds that look's asset path,
 * and gets the icon's name from the asset through BaseData. A missing asset or name becomes an
 * empty text, which leaves the bare folder.
 */
namespace Bannerkeep.Game.Core.Constants;

/// <summary>Where content is found: resource paths, without extension.</summary>
public static partial class PathConstants
{
    public const string RuntimeAnimatorDefault = "Animations/UnitAnimatorController";
    /// <summary>
    /// A folder, not an asset: it ends with a slash because UnitScriptableObject appends the name
    /// directly.
    /// </summary>
    public const string UnitScriptableObjectPath = "ScriptableObjects/Units/";
    public const string UnitConfigScriptableObject = "ScriptableObjects/UnitSkinScriptableObject";
    public const string ShopScriptableObject = "ScriptableObjects/ShopScriptableObject";
    public const string UpgradeScriptableObject = "ScriptableObjects/UpgradeScriptableObject";
    public const string TutorialScriptableObject = "ScriptableObjects/TutorialScriptableObject";
    public const string MagicBookScriptableObject = "ScriptableObjects/MagicBookScriptableObject";
    public const string TournamentScriptableObject = "ScriptableObjects/TournamentScriptableObject";
    public const string QuestScriptableObject = "ScriptableObjects/QuestScriptableObject";
    public const string UnlockScriptableObject = "ScriptableObjects/UnlockScriptableObject";
    public const string BalanceScriptableObject = "ScriptableObjects/BalanceScriptableObject";
    public const string HomeScriptableObject = "ScriptableObjects/HomeScriptableObject";
    public const string BattleScriptableObject = "ScriptableObjects/BattleScriptableObject";
    public const string RuneScriptableObject = "ScriptableObjects/RuneScriptableObject";
    public const string LanguageScriptableObject = "ScriptableObjects/LanguageScriptableObject";
    public const string IItemView = "ItemViews/ItemView";

    public static string Language(string countryCode) => $"Textures/Language/{countryCode}";

    public static string CountryImage(string countryCode) => $"Textures/CountryImage/{countryCode}";

    public static string TournamentRank(int rank) => $"Textures/TournamentRank/tournament_rank_{rank}";

    /// <summary>
    /// Joins the name on as it is, so an empty name gives just the folder.
    /// </summary>
    public static string UnitScriptableObject(string name) => UnitScriptableObjectPath + name;

    /// <summary>
    /// Relies on the enum member's name: Archer_7 gives "ScriptableObjects/Units/Archer_7".
    /// Renaming a look therefore means renaming its asset.
    /// </summary>
    public static string UnitScriptableObject(UnitNameType look) => UnitScriptableObject(look.ToString());

    /// <summary>
    /// The star type comes before the id: 1 and 7 give "upgrade_1_7". Both are ints, so the
    /// compiler does not notice if they are swapped.
    /// </summary>
    public static string UpgradeIcon(int starType, int id) => $"Textures/Upgrade/upgrade_{starType}_{id}";

    /// <summary>
    /// Takes the unit's kind as a number, unlike the paths above that use a look's name; 2 and 1
    /// give "2_1".
    /// </summary>
    public static string SkillIcon(int unitType, int skillId) => $"Textures/Skills/{unitType}_{skillId}";

    /// <summary>
    /// Campaign stage 12 gives "CampaignStage_12_0" at any difficulty, while endless stage 3 at
    /// difficulty 1 gives "EndlessStage_3_1". Tournament shares the endless assets, so an edit to
    /// one of those changes both modes. Any other mode gets an empty text, not an exception.
    /// </summary>
    public static string StageScriptableObject(GameMode mode, int difficulty, int stage) =>
        mode switch
        {
            // One campaign asset serves all three difficulties.
            GameMode.Campaign => $"ScriptableObjects/Stages/normal/CampaignStage_{stage}_0",
            GameMode.Endless or GameMode.Tournament =>
                $"ScriptableObjects/Stages/endless/EndlessStage_{stage}_{difficulty}",
            _ => "",
        };

    /// <summary>The bare folder for a kind that has no picture of its own.</summary>
    public static string UnitSpawnIcon(UnitType type) =>
        "Textures/Roles/"
        + (
            BaseData
                .Instance.GetScriptableObject<UnitScriptableObject>(
                    UnitScriptableObject(GamePlayUtils.GetSkinDefault(type))
                )
                ?.Unit.SpawnIcon
            ?? ""
        );
}
