/*
 * Fills the popup from the shop's premium entry and the player's save when OnSet is called. The
 * description is formatted as one text and then cut into a line per benefit. The count of watched
 * ads drives both the progress text and the bar, and the membership flag picks either the
 * condition block or the member block.
 */
namespace Bannerkeep.Game.Meta.Gifts;

/// <summary>What premium membership brings, and how close the player is to earning it.</summary>
public sealed partial class UserInfoScene : KqController
{
    /// <summary>One line of the description beside each benefit's picture.</summary>
    readonly Label[] textContent;
    readonly Label textCondition;
    readonly Image progress;
    readonly ListItemView listReward;
    readonly Widget conditionGo;
    readonly Widget memberGo;

    static ShopPremiumUser Premium => BaseData.Instance.ShopData.ShopPremiumUser;

    public override void OnSet(object? data)
    {
        var save = BaseUserData.Instance;
        save.AnalyticsUserData.AddNumberOpenPopup(Premium.KeySaveData, canSave: false);

        // Split stops at the number of labels, so with four labels a text of five lines leaves the
        // last two together in the fourth. With too few lines the remaining labels are emptied.
        var lines = Describe().Split('\n', textContent.Length);
        foreach (var (index, label) in textContent.Index())
            label.Text = lines.ElementAtOrDefault(index) ?? "";

        var watched = save.AnalyticsUserData.NumberWatchAds;
        textCondition.Text = GameLocalize.GetTextFormat(
            LocalizeKey.unlock_premium_user,
            $"{watched}/{Premium.NumberAdsRequire}"
        );
        // The cast keeps the fraction: 3 of 10 fills 0.3 of the bar. Past the goal the bar stops
        // at 1, while the text above still shows the true count, such as 12/10.
        progress.Fill = Math.Min(1, (float)watched / Premium.NumberAdsRequire);
        listReward.SetData(Premium.Rewards);
        memberGo.Active = save.SettingUserData.IsPremiumUser;
        conditionGo.Active = !memberGo.Active;
    }

    static string Describe()
    {
        // Counts only the first gem reward in the list, and shows 0 if there is none.
        var gems = Premium.Rewards.Find(reward => reward.ItemType == ItemType.Gem)?.Quantity ?? 0;
        return GameLocalize.GetTextFormat(
            LocalizeKey.premium_user_description,
            InPercent(Premium.IncreaseEnergyPercent),
            InPercent(Premium.IncreaseRewardDailyPercent),
            GameLocalize.GetText(LocalizeKey.checkin),
            InPercent(Premium.IncreaseGoldCampaignPercent),
            $"{gems} {GameLocalize.GetText(LocalizeKey.gems)}"
        );

        static string InPercent(float fraction) => (fraction * Percent.Whole).ToString("0.##", GameLocalize.Numbers);
    }
}
