/*
 * Decides what the player is shown on coming back to the camp. CheckShowPopup asks the Invite
 * methods in order of priority, and the first to answer true ends the round. An invitation is
 * chosen at once but opened by a delayed call, so true means that the turn is taken, not that a
 * popup is up. Several of them end in HandleOnClickHomeButton, which applies the menu's own
 * checks. The flags in LastBattle are read on the way and cleared at the end.
 */
namespace Bannerkeep.Game.Meta.Home;

// Each time the camp comes back it may make one invitation. Every "Invite" answers whether it has.
public sealed partial class HomeScene
{
    const float GiftDelay = 0.5f;
    const float SecondsBetweenPromos = 30;
    const float PromoChance = 0.5f;

    /// <summary>
    /// Pushed forward by each round that ends in an invitation or is left to the tutorial. After
    /// such a round at 100 seconds, InviteToOffer refuses up to and including 130.
    /// </summary>
    float timeCanShowPromo;

    static BattleStartData LastBattle => BattleStartData.Instance;
    static bool IsAlone => Manager.SceneActiveCount == 1;

    static bool IsTutorialShowing => TutorialController.Instance.IsShowing;

    /// <summary>Invitations wait for a hero who is coming to life.</summary>
    float Delay => homeUnitController.TimeEffectRemain;

    void CheckShowPopup()
    {
        // Another scene is already on its way, so this round is skipped; the flag is used up, and
        // the next round runs as usual.
        if (IsGoingOtherScene)
        {
            IsGoingOtherScene = false;
            return;
        }

        // A player whose first map is still locked is sent straight into it. The answer is passed
        // on so that, with no hero coming to life, the turn ends there.
        var startsFirstBattle = !GameSetup.IgnoreTutorial && !Save.MapUserData.GetMap(0).IsUnlocked;
        if (startsFirstBattle)
            SceneUtils.PlayBattle(GameMode.Campaign, DifficultyType.Normal, mapId: 0);

        // The chain stops at the first true, so the order is the priority, and the methods after
        // it leave their flags and counters untouched.
        var shown =
            LeavesItToTheTutorial(startsFirstBattle)
            || InviteToRate()
            || InviteToDailyGift()
            || InviteToPremium()
            || InviteToIdleReward()
            || (
                TournamentService.CanOpenTournamentFromHome
                && InviteOnceADay(
                    HomeType.Tournament,
                    KeyDataSaveConstants.open_popup_tournament,
                    LocalizeKey.tournament_available,
                    LocalizeKey.tournament
                )
            )
            || (
                DataUtils.CheckUnlockEndless() == DataUtils.Unlocked
                && InviteOnceADay(
                    HomeType.EndlessMode,
                    KeyDataSaveConstants.open_popup_endless,
                    LocalizeKey.endless_available,
                    LocalizeKey.endless
                )
            )
            || InviteToOffer()
            || InviteBackToBattle();

        // Cleared only after the chain, as InviteToRate and InviteBackToBattle read them; the next
        // round must not act on the same battle again.
        LastBattle.CanShowStageScene = LastBattle.CanShowTournamentScene = false;
        if (shown)
            timeCanShowPromo = Time.Now + SecondsBetweenPromos;
        else
            TutorialController.Instance.DoShow(0);
    }

    /// <summary>A tutorial still to finish takes the camp's turn; one that waits for a hero to come to life is asked after him.</summary>
    bool LeavesItToTheTutorial(bool startsFirstBattle)
    {
        var isCompleted = Save.CommonUserData.TutorialCompleted;
        // Without a delay, an unfinished tutorial or the first battle takes the turn. With one,
        // the tutorial is asked to show when it runs out, even if it is completed and the chain
        // goes on.
        if (Delay <= 0)
            return !isCompleted || startsFirstBattle;

        TutorialController.Instance.DoShow(Delay);
        return !isCompleted;
    }

    bool InviteToRate()
    {
        var fromMap = GameRemoteConfig.GetValue(
            GameRemoteConfig.home_map_show_tut,
            ConfigConstants.NumberMapBossOffset
        );
        if (
            !GameSetup.HasStore
            || !LastBattle.CanShowStageScene
            || Save.SettingUserData.IsRatingShowed
            || LastBattle.MapId < fromMap
        )
            return false;

        // Not sent through UnlessBusy, so it runs even if the player has opened something
        // meanwhile. Progress is saved before the rating is asked for.
        CallAfter(
            Delay,
            () =>
            {
                Save.CheckAndSaveData();
                SceneUtils.CheckShowRatingPopup();
            }
        );
        return true;
    }

    bool InviteToDailyGift()
    {
        var calendar = Save.HomeUserData;
        var isDue = TimeManager.IsSyncedTime && calendar.DailyGiftCanReceive && !calendar.AutoDailyGiftShowed;
        if (!isDue || IsTutorialShowing || !GameAds.CanShowReward())
            return false;

        // Marked now, not when the popup opens: if UnlessBusy drops it, it is not offered again
        // while the flag stands.
        calendar.AutoDailyGiftShowed = true;
        UnlessBusy(
            Delay + GiftDelay,
            () =>
            {
                // Asked a second time, since a tutorial may have started during the wait.
                if (!IsTutorialShowing)
                    HandleOnClickHomeButton(HomeType.DailyGift);
            }
        );
        return true;
    }

    bool InviteToPremium()
    {
        var premium = BaseData.Instance.ShopData.ShopPremiumUser;
        // With NumberAdsRequire at 20, the twentieth ad watched is enough.
        var isEarned = GameSetup.IsPremium || Save.AnalyticsUserData.NumberWatchAds >= premium.NumberAdsRequire;
        if (Save.SettingUserData.IsPremiumUser || !isEarned)
            return false;

        // The gift is saved together with the membership: the player may be gone before the popup comes.
        Save.SettingUserData.IsPremiumUser = true;
        DataUtils.AddData(premium.Rewards, AnalyticsConstants.premium_user);
        CallAfter(
            Delay + GiftDelay,
            () =>
            {
                // The rewards are already given, so the news is not dropped: whatever is open is
                // closed first, and the popup follows.
                if (IsAlone)
                    Announce();
                else
                    Manager.Close(immediate: true, Announce);
            }
        );
        return true;

        void Announce() =>
            SceneUtils.ShowRequirePopup(
                GameLocalize.GetText(LocalizeKey.premium_user_benefit),
                rewards: premium.Rewards,
                isCombine: false,
                isShowBtnNo: false,
                isShowBtnBack: false
            );
    }

    bool InviteToIdleReward()
    {
        var purse = Save.CurrencyUserData;
        // The clock is tested before the remaining time is read; the storage counts as full at
        // zero or less.
        var isFull =
            DataUtils.CheckUnlockIdleReward() && TimeManager.IsSyncedTime && purse.GetTimeRemainFullStorage() <= 0;
        if (purse.AutoShowIdleReward || !isFull || !GameAds.CanShowReward())
            return false;

        UnlessBusy(Delay, () => HandleOnClickHomeButton(HomeType.IdleReward));
        return true;
    }

    bool InviteOnceADay(HomeType mode, string counterKey, string detailsKey, string titleKey)
    {
        if (!Save.AnalyticsUserData.CanOpenPopup(counterKey, canSave: true))
            return false;

        // Counted when chosen, not when shown, under the key that CanOpenPopup has just checked.
        Save.AnalyticsUserData.AddNumberOpenPopup(counterKey, canSave: true);
        CallAfter(
            Delay,
            () =>
                SceneUtils.ShowRequirePopup(
                    GameLocalize.GetText(detailsKey),
                    GameLocalize.GetText(titleKey),
                    Answer,
                    isShowBtnNo: false
                )
        );
        return true;

        void Answer(bool confirmed)
        {
            if (confirmed)
                HandleOnClickHomeButton(mode);
        }
    }

    /// <summary>
    /// With two unseen offers on show, the first is drawn half the time and the second a quarter;
    /// in the last quarter the turn passes on.
    /// </summary>
    bool InviteToOffer()
    {
        if (Time.Now <= timeCanShowPromo)
            return false;

        // Each offer on show is drawn for in turn, whether or not it could then be made.
        var drawn = offers.Find(offer =>
            offer.Button.Active && MathUtils.GetBool(PromoChance) && offer.IsUnseen && offer.CanShow()
        );
        if (drawn is null)
            return false;

        UnlessBusy(Delay, drawn.Open);
        return true;
    }

    bool InviteBackToBattle()
    {
        if (Delay > 0)
            return false;

        var hasTicket = TournamentService.UserData.Energy > 0;
        if (
            LastBattle.CanShowTournamentScene
            && hasTicket
            && TournamentService.CanOpenTournamentFromHome
            && TournamentService.CanPlay
        )
            CallNextStep(() => HandleOnClickHomeButton(HomeType.Tournament));

        // A mode is offered again only while it can be paid for: Campaign with 0 energy falls
        // through to None, and the method answers false.
        var mode = LastBattle.GameMode switch
        {
            GameMode.Campaign when Save.CurrencyUserData.CampaignEnergy > 0 => HomeType.Battle,
            GameMode.Endless when Save.CurrencyUserData.EndlessEnergy > 0 => HomeType.EndlessMode,
            GameMode.Tournament when hasTicket => HomeType.Tournament,
            _ => HomeType.None,
        };
        if (!LastBattle.CanShowStageScene || mode == HomeType.None)
            return false;

        CallNextStep(() => HandleOnClickHomeButton(mode));
        return true;
    }

    /// <summary>Drops the invitation if the player has opened something by then.</summary>
    void UnlessBusy(float delay, Action invite) =>
        CallAfter(
            delay,
            () =>
            {
                // Checked when the delay has run out. The caller has answered true by then, so no
                // other invitation takes the place of a dropped one.
                if (IsAlone)
                    invite();
            }
        );
}
