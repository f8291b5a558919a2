/*
 * Runs the victory screen from a battle result to the way out. OnSet fills the screen with the
 * buttons hidden, OnShow starts the stars, and their callback reveals the buttons and starts a
 * ten-second countdown to home. Leaving by button or back key goes through Leave, which may put an
 * interstitial first. A finished reward video pays the rewards again and sets rewardShowed, which
 * spares the player that interstitial.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Screens;

/// <summary>Celebrates a won battle, shows what it paid, and offers to pay it twice for watching an advertisement.</summary>
public sealed partial class VictoryScene : KqController
{
    const int RewardMultiplier = 2;
    const float SecondsUntilHome = 10;

    static readonly ListAudioClip Clips = new("Sounds/Battle/victory");

    BattleResultData? data;
    List<BaseItem> rewards = [];
    bool rewardShowed;

    static string Source => BattleStartData.Instance.AnalyticsSource;

    static bool CanOfferVideo => BaseUserData.Instance.CommonUserData.TutorialCompleted && GameAds.CanShowReward();

    public override void OnSet(object? argument)
    {
        (data, rewardShowed) = (argument as BattleResultData, false);
        btnGo.Active = false;
        if (data is null)
            return;

        rewards = BattleRewards.Of(data);
        ShowRewards();
        ShowHeadline(data);
        starEffect.Reset(data.DifficultyType);
        buttonClaim.Does(() => Leave(BattleExits.GoHome));
        buttonRestart.Does(() => Leave(BattleExits.Restart));
        // Replaying is offered only while the result is short of the maximum number of stars.
        buttonRestart.SetActive(data.Star < ConfigConstants.MaxStageStar);
        buttonX2Reward.SetButtonData(
            true,
            HandleClickDouble,
            GameLocalize.GetTextFormat(LocalizeKey.xn_reward, RewardMultiplier)
        );
        buttonX2Reward.SetActive(data.GameMode == GameMode.Campaign && CanOfferVideo);
        Clips.PLaySound();
    }

    public override void OnShow() => starEffect.ShowStar(data?.Star ?? 0, HandleOnShowEffect);

    /// <summary>A player who has opened anything on top of this is still reading, and is not sent home.</summary>
    public override void OnFocus(bool isFocused)
    {
        // The countdown is not started again when focus returns, so from then on the player leaves
        // by himself.
        if (!isFocused)
            CancelCalls(IETimeoutGoHome);
    }

    public override void OnKeyBack()
    {
        if (BattleExits.AreOpen)
            Leave(BattleExits.GoHome);
    }

    void ShowHeadline(BattleResultData result)
    {
        var start = result.StartData;
        var (titleKey, measureKey, measure) = result.GameMode switch
        {
            GameMode.Endless => (LocalizeKey.endless, LocalizeKey.wave, result.Wave),
            GameMode.Tournament => (LocalizeKey.tournament, LocalizeKey.score, result.Score),
            _ => (LocalizeKey.victory, LocalizeKey.stage, start.MapId + 1),
        };
        textVictory.Text = GameLocalize.GetText(titleKey).ToUpperInvariant();
        textStageName.Text = GameLocalize.GetText(measureKey);
        textStage.Text = $"{measure}";

        // The or-assignment can switch these flags on but never off, so a permission granted
        // earlier survives a result that does not earn it.
        start.CanShowStageScene |= result is { GameMode: GameMode.Campaign, Star: > 0 };
        start.CanShowTournamentScene |= result is { GameMode: GameMode.Tournament, Star: > 0 };
    }

    void ShowRewards() => listItemView.SetData(rewards, SceneUtils.PopupClickItemInfo);

    void HandleOnShowEffect()
    {
        btnGo.Active = true;
        // Something may have been opened on top while the stars were landing; in that case no
        // countdown starts.
        if (KqSceneManager.Instance.Top == this)
            CallAfter(SecondsUntilHome, IETimeoutGoHome);
    }

    void IETimeoutGoHome() => BattleExits.GoHome();

    void Leave(Action exit)
    {
        // Cancelled first, or the countdown could fire a second exit while the interstitial is
        // still up.
        CancelCalls(IETimeoutGoHome);
        if (rewardShowed)
            exit();
        else
            BattleExits.AfterInterstitial(exit);
    }

    void HandleClickDouble()
    {
        CancelCalls(IETimeoutGoHome);
        buttonX2Reward.SetActive(false);
        GameAds.ShowReward(HandleVideoEnded, Source);
    }

    void HandleVideoEnded(AdsCallbackType outcome)
    {
        if (outcome != AdsCallbackType.Finished)
            return;

        rewardShowed = true;
        // Must come before the doubling: the payment adds the single amount, and only afterwards
        // are the quantities multiplied for display. A reward of 50 adds 50 here and then reads
        // 100 in the list.
        DataUtils.AddData(rewards, Source);
        SceneUtils.ShowGiftPopup(rewards, callback: _ => ShowDoubledRewards());
    }

    void ShowDoubledRewards()
    {
        rewards.ForEach(reward => reward.Quantity *= RewardMultiplier);
        ShowRewards();
    }
}
