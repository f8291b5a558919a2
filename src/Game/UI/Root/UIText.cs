/*
 * Holds localization keys, not the words a player reads, as constants that layouts hand to titles
 * and buttons. Each value is "interface/" followed by the constant's own name, which makes a
 * mismatch easy to spot. The compiler checks the constant's name but not the key inside it, so a
 * changed value must also exist among the localized texts.
 */
namespace Bannerkeep.Game.UI.Root;

/// <summary>The keys of the texts on the title, the settings and the common popups.</summary>
public static class UIText
{
    /// <summary>
    /// The pick popup puts this on the button that closes it when several items may be chosen.
    /// </summary>
    public const string ok = "interface/ok";
    public const string play = "interface/play";
    /// <summary>
    /// Heads the reward popup, whose ribbon is fixed and ignores the title in its data.
    /// </summary>
    public const string rewards = "interface/rewards";
    public const string choose_reward = "interface/choose_reward";
    public const string settings = "interface/settings";
    public const string sound = "interface/sound";
    public const string music = "interface/music";
    public const string graphics = "interface/graphics";
    public const string vibration = "interface/vibration";
    public const string on = "interface/on";
    public const string off = "interface/off";
    public const string language = "interface/language";
    public const string country = "interface/country";
    public const string player = "interface/player";
    public const string progress = "interface/progress";
    /// <summary>
    /// Written as one word here, while the key below it is back_up with an underscore; the two
    /// spellings are not interchangeable.
    /// </summary>
    public const string backup_hint = "interface/backup_hint";
    public const string back_up = "interface/back_up";
    public const string restore = "interface/restore";
    public const string sign_in = "interface/sign_in";
    public const string sign_out = "interface/sign_out";
    public const string gift_code = "interface/gift_code";
    public const string rate = "interface/rate";
    public const string support = "interface/support";
    public const string fan_page = "interface/fan_page";
    public const string share = "interface/share";
    public const string link_copied = "interface/link_copied";
    public const string your_name = "interface/your_name";
    public const string name_prompt = "interface/name_prompt";
    public const string name_placeholder = "interface/name_placeholder";
}
