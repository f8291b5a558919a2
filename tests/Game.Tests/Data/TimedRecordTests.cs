/*
 * Checks the records that change with time: energy, idle hours, the gift calendar, daily quests
 * and popup counts. Each test sets a state, moves the game's clock with PassHours and then calls
 * the refresh itself, since the new values are read only after that. Those that depend on the
 * server's time call SyncClock first.
 */
namespace Bannerkeep.Game.Tests.Data;

public sealed class TimedRecordTests : SaveTest
{
    /// <summary>
    /// Only whole hours count: from 5 below the cap, 2.9 hours give 2 points and leave 3 missing. A
    /// value already above the cap neither grows nor is cut back.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.9, -5)]
    [InlineData(-5, 2.9, -3)]
    [InlineData(-5, 100, 0)]
    [InlineData(2, 4, 2)]
    public void Energy_returns_by_the_hour_up_to_its_cap(int fromCap, double hours, int thenFromCap)
    {
        Purse.CampaignEnergy = GameSetup.MaxCampaignEnergy + fromCap;

        PassHours(hours);
        Purse.RefreshData();

        Assert.Equal(GameSetup.MaxCampaignEnergy + thenFromCap, Purse.CampaignEnergy);
    }

    [Fact]
    public void Regained_energy_is_saved_together_with_its_time()
    {
        Purse.CampaignEnergy = Purse.EndlessEnergy = 0;
        PassHours(2);
        Store.Transactions.Clear();

        Purse.RefreshData();

        Assert.NotEmpty(Store.Transactions);
        foreach (var transaction in Store.Transactions)
        {
            var saved = GameJson.Deserialize<CurrencyUserData>(transaction[Purse.KeySave]!)!;
            // Starting from 0, energy above 0 must come with the present time in the same
            // transaction. Energy stored with the old time could be granted again after a restart.
            Assert.Equal(saved.CampaignEnergy > 0, saved.TimeCalculateCampaignEnergy == TimeManager.NowInSeconds);
            Assert.Equal(saved.EndlessEnergy > 0, saved.TimeCalculateEndlessEnergy == TimeManager.NowInSeconds);
        }
    }

    [Fact]
    public void Idle_hours_need_the_servers_time_and_stay_between_none_and_a_full_storage()
    {
        Assert.Equal(0, Purse.CalculateTimeIdleHour());
        SyncClock();
        // The last claim lies an hour ahead, which must give 0 and not -1; after 2.5 hours it lies
        // 1.5 hours back.
        Purse.TimeCalculateIdleReward = TimeManager.NowInSeconds + 3600;
        Assert.Equal(0, Purse.CalculateTimeIdleHour());

        PassHours(2.5);
        Assert.Equal(1.5f, Purse.CalculateTimeIdleHour());
        PassHours(500);
        Assert.Equal(BaseData.Instance.HomeData.IdleReward.MaxHourClaim, Purse.CalculateTimeIdleHour());
        Assert.Equal(0, Purse.GetTimeRemainFullStorage());
    }

    /// <summary>
    /// 72 hours move the index by one, as from 2 to 3. At the last index, 6, it waits until the
    /// collected index is at least 6, then both return to 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(2, 1, 3, 1)]
    [InlineData(6, 3, 6, 3)]
    [InlineData(6, 5, 6, 5)]
    [InlineData(6, 6, 0, 0)]
    [InlineData(6, 7, 0, 0)]
    public void The_gift_calendar_moves_one_day_however_long_the_player_was_away(
        int unlocked,
        int collected,
        int thenUnlocked,
        int thenCollected
    )
    {
        var gifts = BaseData.Instance.HomeData.DailyGifts;
        gifts.RemoveRange(7, gifts.Count - 7);
        SyncClock();
        var home = Save.HomeUserData;
        (home.DailyGiftIndex, home.DailyGiftReceivedIndex) = (unlocked, collected);

        PassHours(72);
        // The second refresh falls on the same day and must not move the calendar again.
        home.RefreshData();
        home.RefreshData();

        Assert.Equal((thenUnlocked, thenCollected), (home.DailyGiftIndex, home.DailyGiftReceivedIndex));
    }

    [Fact]
    public void Daily_quests_and_popup_counts_last_until_midnight()
    {
        SyncClock();
        var (quests, history) = (Save.QuestUserData, Save.AnalyticsUserData);
        quests.CheckResetDailyQuest();
        var (daily, achievement) = (quests.GetDailyQuests()[0], quests.GetAchievementQuests()[0]);
        daily.IsComplete = achievement.IsComplete = true;
        history.AddNumberOpenPopup("offer", canSave: true);

        // Still the same day after 11 hours, but a new one after 13, so the test clock has to
        // start around noon.
        Assert.Equal((true, false), After(hours: 11));
        Assert.Equal((false, true), After(hours: 2));
        Assert.True(achievement.IsComplete);

        (bool DailyIsComplete, bool CanOffer) After(int hours)
        {
            PassHours(hours);
            quests.CheckResetDailyQuest();
            history.RefreshData();
            return (daily.IsComplete, history.CanOpenPopup("offer", canSave: true));
        }
    }
}
