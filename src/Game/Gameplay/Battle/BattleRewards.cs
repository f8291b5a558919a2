namespace Bannerkeep.Game.Gameplay.Battle;

/// <summary>What a won battle pays.</summary>
public static class BattleRewards
{
    /// <summary>The stage's rewards, raised for a premium player, and all that was picked up on the way.</summary>
    public static List<BaseItem> Of(BattleResultData result)
    {
        var stage = result.StartData.GetStageData();
        var rewards = ConvertUtils.Clone(stage.GetRewards(result.IsFirstUnlocked, result.DifficultyType));
        if (BaseUserData.Instance.SettingUserData.IsPremiumUser)
            foreach (var reward in rewards)
                reward.Quantity += (long)(
                    reward.Quantity * BaseData.Instance.ShopData.ShopPremiumUser.IncreaseGoldCampaignPercent
                );

        if (result.Gold > 0)
            rewards.Add(new BaseItem(0, result.Gold, ItemType.Gold));
        return DataUtils.CombineList([.. rewards, .. result.RewardBonus]);
    }

    /// <summary>Saves stars, records and rewards in one write, so that no way of leaving can keep one without the others.</summary>
    public static void Grant(BattleResultData result)
    {
        if (!result.IsWin)
            return;

        var (save, source) = (BaseUserData.Instance, result.StartData.AnalyticsSource);
        var earned = Of(result);
        switch (result.GameMode)
        {
            case GameMode.Campaign when result.Star > 0:
                earned.Insert(
                    0,
                    new BaseItem(
                        result.StartData.MapId,
                        result.Star,
                        ConvertUtils.GetStarItemType(result.DifficultyType)
                    )
                );
                break;
            case GameMode.Endless:
                save.MapUserData.BestWaveEndlessMode = Math.Max(save.MapUserData.BestWaveEndlessMode, result.Wave);
                break;
            case GameMode.Tournament:
                save.MapUserData.BestScoreTournament = Math.Max(save.MapUserData.BestScoreTournament, result.Score);
                break;
        }

        save.SetForceDataChanged();
        DataUtils.AddData(earned, source);
    }
}
