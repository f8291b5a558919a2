/*
 * Fills the reward popup each time it opens and enlarges the list after a finished ad. OnSet takes
 * the rewards from Data, then Fill draws them, and only then does PopItemsIn animate the slots
 * that Fill has set. An ad's ending runs Fill again without the animation. Answer returns the same
 * list, so additions from an ad reach whoever opened the popup.
 */
namespace Bannerkeep.Game.UI.Popups;

/// <summary>Shows what the player has won, and may offer the same again for an intermission. It grants nothing.</summary>
public sealed partial class RewardPopupScene : CommonPopup
{
    const float SecondsBetweenItems = 0.06f;
    const float PopSeconds = 0.3f;

    readonly ListItemView listItemView;
    readonly ScrollView scroller;
    readonly UIBaseButton buttonMultiReward;
    readonly UIBaseButton buttonOk;
    readonly UIBaseButton buttonBack;
    List<BaseItem> rewards = [];
    bool isReceivedRewardAds;

    protected override List<BaseItem> Answer => rewards;

    public override void OnSet(object? data)
    {
        base.OnSet(data);
        (rewards, isReceivedRewardAds) = (Data.Rewards ?? [], false);
        Fill();
        scroller.ScrollTo(0);
        PopItemsIn();
        GameSound.InstanceOrNull?.PlaySound(SoundType.Reward);
    }

    void Fill()
    {
        listItemView.SetData(rewards, SceneUtils.PopupClickItemInfo);
        buttonBack.Active = Data.IsShowBtnBack;
        buttonOk.SetButtonData(true, OnKeyBack, OrElse(Data.YesButtonName, LocalizeKey.collect));
        // The flag hides the offer after one finished ad. A multiplier of 0, the default in
        // ShowGiftPopup, hides it from the start.
        buttonMultiReward.Active = Data.MultiRewardAds > 0 && !isReceivedRewardAds;
        buttonMultiReward.SetButtonData(
            buttonMultiReward.Active && GameAds.CanShowReward(),
            () => GameAds.ShowReward(HandleAdsEnded, Data.AnalyticsSource),
            GameLocalize.GetTextFormat(LocalizeKey.xn_reward, Data.MultiRewardAds)
        );
    }

    void HandleAdsEnded(AdsCallbackType ending)
    {
        if (ending == AdsCallbackType.Finished)
        {
            isReceivedRewardAds = true;
            rewards.AddRange([.. rewards]);
        }
        // This runs for an unfinished ad too, so the button asks CanShowReward afresh.
        Fill();
    }

    void PopItemsIn()
    {
        // Take leaves out slots beyond the rewards at hand.
        foreach (var (index, slot) in listItemView.Slots.Take(rewards.Count).Index())
        {
            // A tween left from an earlier opening would fight the new one over the scale.
            Tween.KillAll(slot);
            slot.LocalScale = Vector3.Zero;
            // The first item waits 0.06 * 2 = 0.12 seconds and the sixth 0.06 * 7 = 0.42, so the
            // sixth is at full size after 0.72.
            slot.ScaleTo(Vector3.One, PopSeconds)
                .Eased(Ease.OutBack)
                .Delayed(SecondsBetweenItems * (index + 2))
                .InRealTime();
        }
    }
}
