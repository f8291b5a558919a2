/*
 * Pictures the gift popups by writing the needed state into the save and then opening them as a
 * player would. Save changes come before the tap or popup that shows them, and each shot starts
 * from home. OpenIdleStore is shared by the two idle shots.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The gift calendar, the idle store, gift codes and premium.</summary>
public sealed class GiftShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("gift-calendar", stage => stage.Home().Do(ReachSecondRow).Tap("buttonDailyGift")),
            new(
                "gift-calendar-claimed",
                stage => stage.Home().Tap("buttonDailyGift", "buttonClaim", "buttonOk").Wait(2)
            ),
            new("gift-idle", stage => OpenIdleStore(stage)),
            new("gift-idle-level-up", stage => OpenIdleStore(stage).Tap("buttonLevelUp")),
            new("gift-code", stage => stage.Home().Tap("buttonSetting", "buttonGiftCode")),
            new(
                "gift-premium",
                stage => stage.Home().Do(() => Save.AnalyticsUserData.NumberRewardVideo = 9).Tap("buttonUserInfo")
            ),
            new(
                "gift-premium-member",
                stage => stage.Home().Do(() => Save.SettingUserData.IsPremiumUser = true).Tap("buttonUserInfo")
            ),
        ];

    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>
    /// Puts the received index at 8 and the current one at 9, one step ahead, so a gift is next in
    /// line when the calendar opens.
    /// </summary>
    static void ReachSecondRow() =>
        (Save.HomeUserData.DailyGiftReceivedIndex, Save.HomeUserData.DailyGiftIndex) = (8, 9);

    /// <summary>
    /// Moves the start of the idle reckoning ten hours into the past, counted from the present
    /// time, so the store has ten hours to reckon with whenever the gallery runs.
    /// </summary>
    static Stagehand OpenIdleStore(Stagehand stage) =>
        stage
            .Home()
            .Do(() =>
                Save.CurrencyUserData.TimeCalculateIdleReward =
                    TimeManager.NowInSeconds - 10 * ConfigConstants.TimeOfHourSeconds
            )
            .PopUp(SceneNameConstants.IdleRewardScene);
}
