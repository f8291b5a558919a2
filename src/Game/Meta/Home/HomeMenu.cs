namespace Bannerkeep.Game.Meta.Home;

/// <summary>Which entries of the main menu are still locked, and by what.</summary>
public static class HomeMenu
{
    /// <summary>The map that must be won before an entry opens, or <see cref="DataUtils.Unlocked"/>.</summary>
    public static int MapRequired(HomeType entry) =>
        entry switch
        {
            HomeType.Upgrade => DataUtils.CheckUnlockMap(BaseData.Instance.UnlockData.MapRequireUnlockUpgrade),
            HomeType.IdleReward => DataUtils.CheckUnlockMap(BaseData.Instance.UnlockData.MapRequireUnlockIdleReward),
            HomeType.EndlessMode => DataUtils.CheckUnlockEndless(),
            HomeType.Tournament => DataUtils.CheckUnlockTournament(),
            _ => DataUtils.Unlocked,
        };

    public static void ShowUnlockNotice(int map) =>
        SceneUtils.ShowNotifyPopup(GameLocalize.GetTextFormat(LocalizeKey.notice_unlock_feature, map + 1));

    /// <summary>Whether an entry is open. If not, the player is told what opens it.</summary>
    public static bool CheckOpen(HomeType entry)
    {
        var map = MapRequired(entry);
        if (map != DataUtils.Unlocked)
            ShowUnlockNotice(map);
        return map == DataUtils.Unlocked;
    }
}
