/*
 * Builds a played-in save by passing items through DataUtils.AddData, and sets directly the few
 * things that are flags or records. Fill does the whole job: it gets past the tutorial, then gives
 * stars, currency, heroes, runes and books, and saves at the end. SkipTutorial can also be called
 * alone, so it saves for itself. Both change whatever BaseUserData.Instance is at that moment.
 */
namespace Bannerkeep.Tools.Harness;

/// <summary>Turns a new save into that of someone who has played for a week or two. Call it before the first step.</summary>
public static class LivedInSave
{
    const string Source = "tools";
    /// <summary>
    /// Stages and books share this bound: raising it wins more stages and also grants the books of
    /// those maps.
    /// </summary>
    const int StagesWon = 12;

    static readonly (UnitType Hero, int Levels)[] Army =
    [
        (UnitType.Castle, 7),
        (UnitType.Hunter, 5),
        (UnitType.SwordMan, 11),
        (UnitType.Archer, 9),
        (UnitType.Warrior, 6),
        (UnitType.Mage, 3),
        (UnitType.Fighter, 1),
    ];

    /// <summary>
    /// Amounts reach AddData as they stand, so the two energies go in as negative quantities: a
    /// spent share, not a gift.
    /// </summary>
    static readonly (ItemType Currency, int Amount)[] Purse =
    [
        (ItemType.Gold, 24_850),
        (ItemType.Gem, 1_240),
        (ItemType.Crystal, 360),
        (ItemType.Stone, 85),
        (ItemType.MagicBookChestKey, 3),
        (ItemType.SkinChestKey, 1),
        (ItemType.RuneChestKey, 12),
        (ItemType.CampaignEnergy, -7),
        (ItemType.EndlessEnergy, -1),
    ];

    static BaseUserData Save => BaseUserData.Instance;

    public static void Fill()
    {
        SkipTutorial();
        WinStages();
        foreach (var (currency, amount) in Purse)
            Grant(currency, 0, amount);
        RaiseArmy();
        CollectRunes();
        // The number of copies varies with the map: a book of map 5 comes as 3 + 5 % 4 = 4.
        foreach (var book in BaseData.Instance.UnlockData.UnlockMagicBooks.Where(book => book.Map < StagesWon))
            Grant(ItemType.MagicBook, (int)book.MagicBookType, 3 + book.Map % 4);

        Save.UpgradeUserData.GetUpgradeItem(StarType.Normal, 0).IsUnlocked = true;
        Save.UpgradeUserData.GetUpgradeItem(StarType.Normal, 1).IsUnlocked = true;
        Save.UpgradeUserData.CalculateStarUse();
        Save.MapUserData.BestWaveEndlessMode = 14;
        Save.SettingUserData.IsRatingShowed = true;
        Save.UserInfoData.Name = "Rowena";
        Save.SaveData();
    }

    /// <summary>Only lets a new player past the tutorial, to screens that are all still empty or locked.</summary>
    public static void SkipTutorial()
    {
        Save.CommonUserData.TutorialStep = (int)TutorialStepType.Last;

        // Until the first stage is won, the camp sends the player straight into it.
        Grant(ItemType.NormalStar, 0, 3);
        Save.CheckAndSaveData();
    }

    static void WinStages()
    {
        // Maps 0 to 6 get three stars; maps 7 to 11 get 2, 3, 1, 2 and 3, so the later ones look
        // unevenly played.
        for (var map = 0; map < StagesWon; map++)
            Grant(ItemType.NormalStar, map, map < 7 ? 3 : 1 + map % 3);
        // Gives 3, 3, 1 and 2 stars for maps 0 to 3.
        for (var map = 0; map < 4; map++)
            Grant(ItemType.NightmareStar, map, map < 2 ? 3 : map - 1);
        Grant(ItemType.ChallengerStar, 0, 2);
    }

    static void RaiseArmy()
    {
        foreach (var (hero, levels) in Army)
        {
            Grant(ItemType.Unit, (int)hero);
            Grant(ItemType.UnitLevel, (int)hero, levels);
        }

        foreach (var look in new[] { UnitNameType.SwordMan_1, UnitNameType.SwordMan_2, UnitNameType.Archer_1 })
        {
            // The skin is granted before it is selected on the unit that the look belongs to.
            Grant(ItemType.Skin, (int)look);
            Save.UnitUserData.GetUnit(look.GetUnitType()).SelecSkin(look);
        }
    }

    static void CollectRunes()
    {
        var runes = BaseData.Instance.RuneData.Runes;

        // Three alike, so that there is something to compose.
        foreach (var rune in runes.Where((_, index) => index % 3 == 0).Concat(Enumerable.Repeat(runes[0], 3)))
            Grant(ItemType.Rune, rune.Id);
        // Index 1 needs two runes in the save, so this has to follow the grants.
        Save.RuneUserData.Runes[1].Equip(UnitType.SwordMan, 0);
    }

    static void Grant(ItemType type, long id, long quantity = 1) =>
        DataUtils.AddData(new BaseItem(id, quantity, type), Source, canSave: false);
}
