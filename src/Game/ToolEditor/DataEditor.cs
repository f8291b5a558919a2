/*
 * Rewrites the live save in bulk for the cheat panel and the command line tool. Each edit changes
 * the records behind Save, and most then call CheckAndSaveData, so a new edit must make its
 * changes before that call. Stage progress goes through WinMaps and tutorial skips through
 * SkipTutorialTo. Screens that are already open are not told, so the cheat panel restarts the game
 * after the largest edits.
 */
namespace Bannerkeep.Game.ToolEditor;

/// <summary>A developer's edits of the save, for the cheat panel and <c>bannerkeep-tools edit</c>.</summary>
public static class DataEditor
{
    const int MapsUnlocked = 100;
    const int MapsOfChapter1 = 12;
    const int Fortune = 50_000;
    const int CopiesOfEachRune = 7;
    /// <summary>
    /// Gift days are indexed from zero, so day 30 is 29 and day 26 is 25.
    /// </summary>
    const int Day30 = 29;
    const int Day26 = 25;

    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>Leaves a new player's save, and none of the developer switches.</summary>
    public static void ClearAllUserData()
    {
        Save.ClearData();
        // The developer switches and the test speed live in Preferences, outside the save, so they
        // need a wipe of their own. Both wipes come before the load, which then finds nothing old
        // to bring back.
        Preferences.DeleteAll();
        Save.LoadData();
        Save.CheckAndSaveData();
        Log.Info("[Cheat] Clear data");
    }

    public static void UnlockAll()
    {
        foreach (var unit in Save.UnitUserData.GetUnits())
        {
            unit.IsUnlocked = true;
            unit.GetAllSkins().ForEach(unit.UnlockSkin);
        }

        // Covers each difficulty of the enum, so one that is added later is unlocked without a
        // change here.
        foreach (var difficulty in Enum.GetValues<DifficultyType>())
            WinMaps(MapsUnlocked, difficulty);

        // These amounts are added to what the player has, so a second run leaves 100,000 more than
        // before the first. The runes below pile up in the same way, seven copies a run.
        var purse = Save.CurrencyUserData;
        purse.Gem += Fortune;
        purse.Gold += Fortune;
        purse.Crystal += Fortune;
        purse.MagicBookChestKey += Fortune;
        purse.RuneChestKey += Fortune;
        purse.SkinChestKey += Fortune;

        foreach (var rune in BaseData.Instance.RuneData.Runes)
            for (var copy = 0; copy < CopiesOfEachRune; copy++)
                Save.RuneUserData.AddRune(rune);

        Save.RefreshData();
        Save.CheckAndSaveData();
        Log.Info("[Cheat] Unlock all");
    }

    public static void UnlockMapChapter1()
    {
        Save.UnitUserData.Units.ForEach(unit => unit.IsUnlocked = true);
        WinMaps(MapsOfChapter1, DifficultyType.Normal);
        Save.CheckAndSaveData();
    }

    /// <summary>Leaves the save of a player who has won that many stages, with what the balance sheet expects them to own.</summary>
    public static void EstimateStage(int stages, DifficultyType difficulty)
    {
        // Starts from an empty save, so that the outcome depends on the two arguments and not on
        // what was played before.
        ClearAllUserData();
        WinMaps(stages, difficulty);

        var balance = BaseData.Instance.BalanceData;
        var gem = balance.GetGemStage(GameMode.Campaign, difficulty, stages);
        var gold = balance.GetGoldStage(GameMode.Campaign, difficulty, stages);
        // Gold takes the stage gold plus the worth of the gems, and the purse keeps the remainder
        // of the gems. With 250 gems, 20 gold per gem and a MinConvertGem of 100, gold grows by
        // 5,000 and 50 gems stay. The casts drop fractions.
        Save.CurrencyUserData.Gold = (long)(gold + gem * balance.GoldPerGem);
        Save.CurrencyUserData.Gem = (long)(gem % balance.MinConvertGem);
        Save.RefreshData();
        Save.CheckAndSaveData();
    }

    public static void MaxUnit(UnitType type)
    {
        var unit = Save.UnitUserData.GetUnit(type);
        (unit.IsUnlocked, unit.Level) = (true, ConfigConstants.MaxLevelHero);
        // The skills come from the unit's game data, not from the save, so those the player has
        // never raised are created here and reach the top level too.
        foreach (var skill in BaseData.Instance.GetUnitData(type).Skills)
            unit.GetOrCreateSkill(skill.SkillId, canShowLog: false).Level = ConfigConstants.MaxLevelSkill;
        Save.UnitUserData.SetDataChanged(true);
        Save.CheckAndSaveData();
    }

    public static void MaxHunter() => MaxUnit(UnitType.Hunter);

    public static void MaxSwordMan() => MaxUnit(UnitType.SwordMan);

    public static void MaxArcher() => MaxUnit(UnitType.Archer);

    public static void MaxWarrior() => MaxUnit(UnitType.Warrior);

    public static void MaxMage() => MaxUnit(UnitType.Mage);

    public static void MaxFighter() => MaxUnit(UnitType.Fighter);

    public static void MaxCastle() => MaxUnit(UnitType.Castle);

    public static void SkipTutMap0() => SkipTutorialTo(TutorialStepType.CounterAttack);

    public static void SkipTutMap0Nightmare() => SkipTutorialTo(TutorialStepType.SpawnArcher);

    public static void Checkin30Day() =>
        (Save.HomeUserData.DailyGiftIndex, Save.HomeUserData.DailyGiftReceivedIndex) = (Day30, Day26);

    /// <summary>Moves the gift calendar on by a day, if the clock is synced.</summary>
    public static void NextDayDaily()
    {
        // Must be set before the refresh, which is the step that moves the calendar on.
        Save.HomeUserData.TimeNextDay = TimeManager.NowInSeconds;
        Save.HomeUserData.RefreshData();
    }

    public static void ClearEnergy()
    {
        // Empties the campaign and endless energy only. Tournament energy is kept in another
        // record and stays.
        Save.CurrencyUserData.CampaignEnergy = Save.CurrencyUserData.EndlessEnergy = 0;
        Save.CurrencyUserData.RefreshData();
        Save.CheckAndSaveData();
    }

    public static void UnlockPremiumUser()
    {
        // Sets the count of watched ads to exactly what the premium offer requires, so a higher
        // count comes down to it.
        Save.AnalyticsUserData.NumberRewardVideo = BaseData.Instance.ShopData.ShopPremiumUser.NumberAdsRequire;
        Save.CheckAndSaveData();
    }

    public static void ClearUpgrade()
    {
        Save.UpgradeUserData.ResetAll();
        Save.CheckAndSaveData();
    }

    /// <summary>A record as it is stored, apart from the live save; a new one when nothing is stored.</summary>
    public static T LoadData<T>()
        where T : IDataSave, new()
    {
        // LoadData is an instance method, so an object is needed to call it on. The same object is
        // the answer when the load gives null, and the caller never gets null.
        var fresh = new T();
        return fresh.LoadData<T>() ?? fresh;
    }

    /// <summary>
    /// Winning map 0 comes first where it is needed, and the step is written last, so the step
    /// asked for is the one that is saved.
    /// </summary>
    static void SkipTutorialTo(TutorialStepType step)
    {
        // While the first battle has yet to be won, the tutorial starts from the top whatever step is saved.
        if (!Save.MapUserData.GetMap(0).IsUnlocked)
            WinMaps(1, DifficultyType.Normal);
        Save.CommonUserData.TutorialStep = (int)step;
        Save.CheckAndSaveData();
    }

    /// <summary>
    /// Gives full stars to maps 0 up to count - 1, so a count of 3 covers maps 0, 1 and 2, and a
    /// count of 0 changes nothing. It does not save; the caller does.
    /// </summary>
    static void WinMaps(int count, DifficultyType difficulty)
    {
        for (var map = 0; map < count; map++)
            Save.MapUserData.SetStarMap(map, difficulty, ConfigConstants.MaxStageStar);
    }
}
