/*
 * Turns one item and an amount into a change of the player's save. Apply chooses the effect by the
 * item's type: currencies and energies are added to the purse or sent to the tournament service,
 * and unlocks, levels, stars and runes go to their own part of the save. Free offers and developer
 * switches have helpers of their own. Gold, gems and chest keys also pass through Report, which
 * sends the change to analytics.
 */
namespace Bannerkeep.Game.Data.Utils;

/// <summary>What each kind of item does to the save.</summary>
static class ItemEffects
{
    static BaseUserData Save => BaseUserData.Instance;

    static CurrencyUserData Purse => Save.CurrencyUserData;

    /// <param name="amount">The item's quantity, negative when it is being spent.</param>
    public static void Apply(BaseItem item, long amount, string source)
    {
        // The meaning of item.Id depends on the type: a skin, a unit, a book, a map for stars, or
        // a rune. Each case casts it accordingly, so an item must be built with the id its type
        // expects.
        switch (item.ItemType)
        {
            case ItemType.Gold:
                // Arguments are evaluated from left to right, so the old balance is read before
                // the assignment in the next argument changes it. With 100 gold and an amount of
                // -30, Report receives 100 and then 70. Swapping the two would send the new
                // balance twice. The gem and key cases rely on the same order.
                Report(AnalyticsConstants.gold, Purse.Gold, Purse.Gold = Saturating.Add(Purse.Gold, amount), source);
                break;
            case ItemType.Gem:
                Report(AnalyticsConstants.gem, Purse.Gem, Purse.Gem = Saturating.Add(Purse.Gem, amount), source);
                break;
            case ItemType.MagicBookChestKey:
                Report(
                    AnalyticsConstants.chest_magicbook,
                    Purse.MagicBookChestKey,
                    Purse.MagicBookChestKey = Saturating.Add(Purse.MagicBookChestKey, amount),
                    source
                );
                break;
            case ItemType.SkinChestKey:
                Report(
                    AnalyticsConstants.chest_skin,
                    Purse.SkinChestKey,
                    Purse.SkinChestKey = Saturating.Add(Purse.SkinChestKey, amount),
                    source
                );
                break;
            case ItemType.RuneChestKey:
                Report(
                    AnalyticsConstants.chest_rune,
                    Purse.RuneChestKey,
                    Purse.RuneChestKey = Saturating.Add(Purse.RuneChestKey, amount),
                    source
                );
                break;
            case ItemType.Crystal:
                Purse.Crystal = Saturating.Add(Purse.Crystal, amount);
                break;
            case ItemType.Stone:
                Purse.SkinPoint = Saturating.Add(Purse.SkinPoint, amount);
                break;
            case ItemType.CampaignEnergy:
                Purse.CampaignEnergy = Saturating.Add(Purse.CampaignEnergy, amount);
                break;
            case ItemType.EndlessEnergy:
                Purse.EndlessEnergy = Saturating.Add(Purse.EndlessEnergy, amount);
                break;
            case ItemType.TournamentEnergy:
                // The service takes an int, so the amount is clamped to that range instead of
                // wrapping: 3,000,000,000 becomes 2,147,483,647. The outcome arrives through the
                // callback, which logs only a failure.
                TournamentService.AddEnergy(int.CreateSaturating(amount), LogEnergyFailure);
                break;
            case ItemType.Skin:
                Save.UnitUserData.UnlockSkin((UnitNameType)item.Id);
                break;
            case ItemType.Unit:
                Save.UnitUserData.UnlockUnit((UnitType)item.Id);
                break;
            case ItemType.UnitLevel:
                RaiseLevel(Save.UnitUserData.GetUnit((UnitType)item.Id), (int)amount);
                break;
            case ItemType.MagicBook:
                Save.MagicBookUserData.AddNumber((MagicBookType)item.Id, amount);
                break;
            case ItemType.NormalStar or ItemType.NightmareStar or ItemType.ChallengerStar:
                // The item's id is the map and the amount is its star count. The distance from
                // NormalStar becomes the difficulty, 0 for NormalStar itself, so the three star
                // types must stay in the same order as the difficulties they stand for.
                Save.MapUserData.SetStarMap(
                    (int)item.Id,
                    (DifficultyType)(item.ItemType - ItemType.NormalStar),
                    (int)amount
                );
                break;
            // The guard needs a definition for this id. Without one the case does not match, and
            // the item ends in the default branch, which logs an error.
            case ItemType.Rune when BaseData.Instance.RuneData.GetData(item.Id) is { } definition:
                Save.RuneUserData.AddRune(definition);
                break;
            case ItemType.ExtendRune:
                Save.RuneUserData.NumberExtend++;
                break;
            case ItemType.PremiumUser:
                Save.SettingUserData.IsPremiumUser = true;
                break;
            case ItemType.Free:
                UseFreeOffer(item as FreeItem);
                break;
            case ItemType.SetLog or ItemType.SetLogInit or ItemType.SetTest or ItemType.SetTestInit:
                FlipDeveloperSwitch(item.ItemType, amount);
                break;
            // These types change nothing here. They are listed so that they do not reach the
            // default branch and get logged as unknown.
            case ItemType.None or ItemType.Skill or ItemType.TournamentRank or ItemType.WatchAds:
                break;
            case ItemType.OpenMagicBookChest or ItemType.OpenSkinChest or ItemType.OpenRuneChest:
                Log.Error("[Data] Not implement");
                break;
            default:
                Log.Error($"[Data] Add data not implement type: {item.ItemType}");
                break;
        }
    }

    /// <summary>
    /// Expects the purse to be changed already: the balance passed in is the new one, and it is
    /// also stored as the user property of the same name.
    /// </summary>
    static void Report(string currency, long before, long balance, string source)
    {
        GameAnalytics.LogCurrencyChange(currency, source, before, balance);
        GameAnalytics.SetUserProperty(currency, balance);
    }

    static void LogEnergyFailure(GameClientCode code)
    {
        if (!code.IsSuccess())
            Log.Error("[Tournament] Add energy fail");
    }

    static void RaiseLevel(UnitItemData unit, int levels)
    {
        unit.Level += levels;
        // Posted after the level has changed, so that listeners given this unit read the new
        // level.
        EventDispatcher.Post(EventID.UnitLevelUp, unit);
    }

    static void UseFreeOffer(FreeItem? offer)
    {
        // The caller casts with "as", so an item of type Free that is not a FreeItem arrives here
        // as null and is logged instead of throwing.
        if (offer is null)
            Log.Error("[Data] Free item null");
        else if (string.IsNullOrEmpty(offer.KeySaveTime))
            Log.Error("[Data] Key save null or empty");
        else
            Save.CommonUserData.SetLong(offer.KeySaveTime, DataUtils.CalculateNextTime(offer));
    }

    static void FlipDeveloperSwitch(ItemType type, long amount)
    {
        // Using any of these switches, even to turn something off, marks the account as a test
        // account.
        Save.UserInfoData.IsAccountTest = true;
        // Three of the switches need exactly this value to turn on, while SetLog accepts any
        // positive amount.
        var isOn = amount == ConfigConstants.ValueTrueToInt;
        switch (type)
        {
            case ItemType.SetLog:
                GameSetup.SetShowLog(amount > 0);
                break;
            case ItemType.SetLogInit:
                GameSetup.SetShowLog(isOn);
                // The Init types also write the raw number to the preferences; SetLog and SetTest
                // change only the running setup.
                Preferences.Set(KeyDataSaveConstants.LogInitData, (int)amount);
                break;
            case ItemType.SetTest:
                GameSetup.SetIsTest(isOn);
                GameSetup.SetShowLog(isOn);
                // Reload comes last, once both flags hold their new values.
                GameSetup.Reload();
                break;
            case ItemType.SetTestInit:
                GameSetup.SetIsTest(isOn);
                Preferences.Set(KeyDataSaveConstants.TestInitData, (int)amount);
                break;
        }
    }
}
