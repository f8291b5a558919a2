using Bannerkeep.Game;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every text that the code asks for by name exists, and asks for no more values than it is given.</summary>
sealed class FixedTextRule : IRule
{
    static readonly Dictionary<string, int> Arguments = new()
    {
        [LocalizeKey.notice_unlock_feature] = 1,
        [LocalizeKey.notice_buy_item] = 1,
        [LocalizeKey.notice_enough_item] = 1,
        [LocalizeKey.notice_banned_hero] = 1,
        [LocalizeKey.xn_reward] = 1,
        [LocalizeKey.require_expand_bag] = 3,
        [LocalizeKey.format_day] = 0,
        [LocalizeKey.format_hour] = 0,
        [LocalizeKey.format_minutes] = 0,
        [LocalizeKey.format_seconds] = 0,
    };

    public void Check(Inspection content)
    {
        var stats = StatList.Kinds.Except([StatType.Point]).Select(LocalizeKey.GetStatName);
        foreach (var key in TextTables.Keys.Concat(stats).Concat(Tips(content)))
            content.RequireText(
                key,
                FileLine.Top($"Texts/{Translations.Fallback}/{key.Split('/')[0]}"),
                Arguments.TryGetValue(key, out var count) ? count : null
            );
    }

    /// <summary>Tips are drawn by number, so there must be one at least and no gap.</summary>
    static IEnumerable<string> Tips(Inspection content)
    {
        var written =
            content.LoadTexts(Translations.Fallback, "item")?.Keys.Count(term => term.StartsWith("tips_")) ?? 0;
        return Enumerable.Range(0, Math.Max(written, 1)).Select(LocalizeKey.GetTips);
    }
}
