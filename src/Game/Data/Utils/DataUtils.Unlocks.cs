/*
 * Tells whether a feature, skin, unit or magic book is open to the player by comparing a map
 * number from UnlockData with the player's current map in the save. Features and skins go through
 * CheckUnlockMap, which a premium user passes at once; units and books go through CheckMapWon. The
 * checks that return a bool compare that number with Unlocked and can also show a notice.
 */
namespace Bannerkeep.Game.Data.Utils;

// The checks that answer a number give Unlocked, or else the map (counted from 0) that must be won first.
public static partial class DataUtils
{
    public const int Unlocked = -1;

    static UnlockScriptableObject Unlocks => BaseData.Instance.UnlockData;

    public static int CheckUnlockMap(int mapRequire, bool canShowNotice = false)
    {
        if (Save.SettingUserData.IsPremiumUser || Save.MapUserData.GetMapCurrent().MapId >= mapRequire)
            return Unlocked;
        if (canShowNotice)
            Notify(GameLocalize.GetTextFormat(LocalizeKey.notice_unlock_feature, mapRequire + 1));
        return mapRequire;
    }

    public static int CheckUnlockSkin(UnitNameType look) => CheckUnlockMap(Unlocks.GetMapUnlockSkin(look));

    public static int CheckUnlockEndless() => CheckUnlockMap(Unlocks.MapRequireUnlockEndless);

    public static int CheckUnlockTournament() => CheckUnlockMap(Unlocks.MapRequireUnlockTournament);

    public static bool CheckUnlockUpgrade(bool canShowNotice = false) =>
        CheckUnlockMap(Unlocks.MapRequireUnlockUpgrade, canShowNotice) == Unlocked;

    public static bool CheckUnlockIdleReward(bool canShowNotice = false) =>
        CheckUnlockMap(Unlocks.MapRequireUnlockIdleReward, canShowNotice) == Unlocked;

    public static int CheckCanUnlockSpeedUp() =>
        Save.SettingUserData.SpeedUpUnlocked ? Unlocked : CheckUnlockMap(Unlocks.MapRequireUnlockSpeedUp);

    public static int CheckCanUnlockMagicBook(MagicBookType type) =>
        CheckMapWon(Unlocks.UnlockMagicBooks.Find(book => book.MagicBookType == type)?.Map);

    public static int CheckCanUnlockUnit(UnitType type) =>
        Save.UnitUserData.GetUnit(type).IsUnlocked
            ? Unlocked
            : CheckMapWon(Unlocks.UnlockUnits.Find(hero => hero.UnitType == type)?.Map);

    // Heroes and books must be earned: premium opens no short cut to them.
    static int CheckMapWon(int? mapRequire)
    {
        var furthest = Save.MapUserData.GetMapCurrent();
        // A unit or book without an entry in the unlock list arrives as null and counts as
        // unlocked. With 3 required, a current map of 2, or a map 3 whose IsUnlocked is still
        // false, gives back 3.
        return mapRequire is not { } map || (furthest.IsUnlocked && furthest.MapId >= map) ? Unlocked : map;
    }

    static void Notify(string text, Action? closed = null) => SceneUtils.ShowNotifyPopup(text, callback: closed);
}
