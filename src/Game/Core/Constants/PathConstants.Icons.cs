/*
 * Turns an item's kind and id into the path of its picture or of the frame behind it. Icon and
 * FrameBg each pick the tail of the path with a switch and put the folder before it, asking
 * ConvertUtils for a rune's star or a skin's tier. Kinds known to have no picture yield an empty
 * tail silently, others reach NoIcon. The silent kinds from SetLog to SetTestInit are matched by
 * enum value, so a kind numbered between them is silent too.
 */
namespace Bannerkeep.Game.Core.Constants;

public static partial class PathConstants
{
    /// <summary>
    /// Ends with the slash, so the tails in Icon start without one; an empty tail leaves
    /// "Textures/".
    /// </summary>
    const string Textures = "Textures/";

    /// <summary>An item's picture; the bare folder for a kind that has none.</summary>
    /// <param name="extra">For a rune, its star.</param>
    public static string Icon(ItemType type, long id, params int[] extra) =>
        Textures
        + type switch
        {
            ItemType.Gold => "Common/common_item_gold",
            ItemType.Gem => "Common/common_item_jewel2_blue",
            ItemType.Skin => $"Skin/skin_{id}",
            ItemType.MagicBook => $"MagicBook/magic_{id}",
            ItemType.NormalStar => "Common/star_0",
            ItemType.NightmareStar => "Common/star_1",
            ItemType.ChallengerStar => "Common/star_2",
            ItemType.MagicBookChestKey => "Common/common_item_key_bronze",
            ItemType.SkinChestKey => "Common/common_item_key_gold",
            ItemType.RuneChestKey => "Common/common_item_key_silver",
            ItemType.CampaignEnergy => "Common/common_item_energy_purple",
            ItemType.TournamentEnergy => "Common/common_item_energy",
            ItemType.EndlessEnergy => "Common/common_item_ticket",
            ItemType.PremiumUser => "Common/common_item_crown",
            ItemType.Stone => "Common/common_item_gemstone",
            ItemType.Rune => RuneIcon(id, extra is [var star, ..] ? star : ConvertUtils.GetStarRune(id)),
            ItemType.ExtendRune => "common/common_item_inventory",
            ItemType.Crystal => "Common/common_item_jewel1_purple",
            ItemType.None or (>= ItemType.SetLog and <= ItemType.SetTestInit) => "",
            ItemType.Unit or ItemType.UnitLevel or ItemType.Free or ItemType.Skill or ItemType.TournamentRank => "",
            _ => NoIcon(type),
        };

    /// <summary>The frame behind an item, whose colour tells its rarity.</summary>
    public static string FrameBg(ItemType type, long id) =>
        $"{Textures}Common/reward_item_frame_"
        + type switch
        {
            ItemType.Skin => SkinColour(ConvertUtils.GetIndexSkin(id)),
            ItemType.MagicBook => BaseData.Instance.MagicBookData.GetMagicBook((MagicBookType)id)?.Frame ?? "orange",
            ItemType.Rune => RuneColour(ConvertUtils.GetStarRune(id)),
            ItemType.Gem or ItemType.RuneChestKey or ItemType.CampaignEnergy => "blue",
            ItemType.SkinChestKey or ItemType.EndlessEnergy => "red",
            ItemType.Crystal => "purple",
            _ => "orange",
        };

    public static string ShopPicture(string name) => $"{Textures}Shop/{name}";

    /// <summary>
    /// The file is named after the enum member, so renaming a member of QuestTargetType moves the
    /// path.
    /// </summary>
    public static string QuestIcon(QuestTargetType goal) => $"{Textures}Quests/{goal}";

    /// <summary>
    /// Star 2 and index 5 give "Rune/rune_2_5"; Icon adds the folder. The star comes from the
    /// caller's extra value if there is one, otherwise from the id.
    /// </summary>
    static string RuneIcon(long id, int star) => $"Rune/rune_{star}_{ConvertUtils.GetIndexRune(id)}";

    /// <summary>
    /// Tier 2 and any number outside 0 to 4 fall through to orange.
    /// </summary>
    static string SkinColour(int tier) =>
        tier switch
        {
            0 => "blue",
            1 => "green",
            3 or 4 => "red",
            _ => "orange",
        };

    /// <summary>
    /// Differs from SkinColour at 3, which is purple here and red there, so the two tables cannot
    /// be merged. Star 2 falls through to orange.
    /// </summary>
    static string RuneColour(int star) =>
        star switch
        {
            0 => "blue",
            1 => "green",
            3 => "purple",
            4 => "red",
            _ => "orange",
        };

    /// <summary>
    /// Reached by a kind that no arm of Icon names. It logs and returns an empty tail instead of
    /// throwing, so the caller still gets the bare folder and only the log shows the gap.
    /// </summary>
    static string NoIcon(ItemType type)
    {
        Log.Error($"[Path] Not implement: {type}");
        return "";
    }
}
