namespace Bannerkeep.Game.Core.Localization;

/// <summary>Turns keys into the texts that the player reads. A lookup never fails: a missing text is empty.</summary>
public static class GameLocalize
{
    public static string GetText(string? key)
    {
        try
        {
            return Translations.Instance.Find(key ?? "") ?? "";
        }
        catch (ContentException mistake)
        {
            Log.Exception(mistake);
            return "";
        }
    }

    /// <summary>How the current language writes numbers: "2,50" in German.</summary>
    public static IFormatProvider Numbers => Translations.Instance.Numbers;

    /// <summary>What follows a share, as the language writes it: "25%", or "25 %" in German.</summary>
    public static string PercentSign => Translations.Instance.Numbers.PercentSymbol;

    /// <summary>
    /// Fills in {0}, {1}..., numbers as the language writes them; when they do not fit the arguments, the text is
    /// shown as it stands.
    /// </summary>
    public static string GetTextFormat(string key, params object?[] arguments)
    {
        var text = GetText(key);
        try
        {
            return string.Format(Numbers, text, arguments);
        }
        catch (FormatException mistake)
        {
            Log.Error($"[Localize] Text format error: {key}");
            Log.Exception(mistake);
            return text;
        }
    }

    public static string GetItemName(BaseItem item) => GetText(LocalizeKey.GetItemName(item));

    public static string GetItemDescription(BaseItem item, params object?[] arguments)
    {
        if (item.ItemType != ItemType.Rune || BaseData.Instance.RuneData.GetData(item.Id) is not { } rune)
            return GetItemDescription(item.ItemType, item.Id, arguments);
        if (item is RandomItem)
            return GetItemName(rune);

        // A tap on a rune brings no arguments, and its description has a placeholder for its value.
        return arguments.Length > 0 ? GetItemDescription(item.ItemType, item.Id, arguments) : rune.GetDescription();
    }

    public static string GetItemName(ItemType type, long id) => GetText(LocalizeKey.GetItemName(type, id));

    public static string GetItemDescription(ItemType type) => GetText(LocalizeKey.GetItemDescription(type));

    public static string GetItemDescription(ItemType type, long id, params object?[] arguments)
    {
        if (type == ItemType.Skin)
            return GetText(LocalizeKey.GetSkinName(id, convertIndex: true));

        var key = LocalizeKey.GetItemDescription(type, id);
        return arguments.Length > 0 ? GetTextFormat(key, arguments) : GetText(key);
    }

    public static string GetUnitName(UnitType type) =>
        type.IsLeader() ? GetItemName(ItemType.Unit, (long)type) : GetText(LocalizeKey.GetUnitName(type));

    public static string GetStatName(StatType type) => GetText(LocalizeKey.GetStatName(type));

    public static string GetSkinName(long index) => GetText(LocalizeKey.GetSkinName(index));

    public static string GetSkillName(UnitType type, long skillId) => GetText(LocalizeKey.GetSkillName(type, skillId));

    public static string GetSkillDetails(UnitType type, long skillId, params object?[] arguments) =>
        GetTextFormat(LocalizeKey.GetSkillDetails(type, skillId), arguments);

    public static string GetUpgradeName(StarType tree, long id) => GetText(LocalizeKey.GetUpgradeName(tree, id));

    public static string GetUpgradeDescription(StarType tree, long id, params object?[] arguments) =>
        GetTextFormat(LocalizeKey.GetUpgradeDescription(tree, id), arguments);
}
