namespace Bannerkeep.Game.Meta.Gifts;

/// <summary>The keys of the texts that the daily gift, the idle reward, gift codes and premium have to themselves.</summary>
public static class GiftTexts
{
    public const string CalendarHint = "gifts/calendar_hint";
    public const string Day = "gifts/day";
    public const string ComeBack = "gifts/come_back";
    public const string CalendarDone = "gifts/calendar_done";
    public const string PremiumBonus = "gifts/premium_bonus";
    public const string IdleHint = "gifts/idle_hint";
    public const string CodePrompt = "gifts/code_prompt";
    public const string CodePlaceholder = "gifts/code_placeholder";
    public const string PremiumHint = "gifts/premium_hint";
    public const string PremiumMember = "gifts/premium_member";
}
