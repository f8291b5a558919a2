/*
 * Holds the fixed names that GameAnalytics sends, events first and parameters after them. They go
 * out exactly as written, so a changed text would file later reports under a different name.
 */
namespace Bannerkeep.Game.Services.Analytics;

/// <summary>The event and parameter names that analytics services know by themselves.</summary>
static class StandardEvents
{
    public const string Login = "login";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string EarnCurrency = "earn_virtual_currency";
    public const string SpendCurrency = "spend_virtual_currency";

    public const string LevelName = "level_name";
    /// <summary>
    /// Carries the battle result's name in lower case, not a yes or no.
    /// </summary>
    public const string Success = "success";
    public const string Score = "score";
    public const string Quantity = "quantity";
    public const string Source = "source";
    public const string CurrencyName = "virtual_currency_name";
    /// <summary>
    /// Holds the amount of a currency change, but also the user id and the values of user
    /// properties.
    /// </summary>
    public const string Value = "value";
    public const string ContentType = "content_type";
    public const string Location = "location";
}
