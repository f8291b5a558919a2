namespace Bannerkeep.Tools.Careers;

/// <summary>What a sensible player does between battles: collects what is due and spends it. It never takes an intermission.</summary>
sealed partial class Quartermaster(Hands hands)
{
    const int BooksOfAKind = 2;

    static readonly MagicBookType[] BooksWorthBuying =
    [
        MagicBookType.FireArrow,
        MagicBookType.Frozen,
        MagicBookType.Healing,
    ];

    static BaseUserData Save => BaseUserData.Instance;

    /// <summary>Begins and ends in the camp.</summary>
    public void MakeRounds()
    {
        ClaimDailyGift();
        ClaimIdleReward();
        ClaimQuests();
        OpenChests();
        BuyUpgrades();
        TendHeroes();
    }

    /// <summary>What the tutorial shows a new player to do, and the Upgrades screen if it is to spend stars.</summary>
    public void TendAsNewcomer(bool spendsStars)
    {
        if (spendsStars)
            BuyUpgrades();
        TendHeroes(dresses: false);
    }

    public void BuyBooks()
    {
        hands.Open("buttonShop", SceneNameConstants.ShopScene);
        hands.Tap("tabBooks");
        foreach (var book in BaseData.Instance.MagicBookData.Magicbooks)
        {
            var type = book.MagicBookType;
            if (!BooksWorthBuying.Contains(type) || DataUtils.CheckCanUnlockMagicBook(type) != DataUtils.Unlocked)
                continue;

            var missing = BooksOfAKind - Save.MagicBookUserData.GetMagicBook(type).Quantity;
            for (; missing > 0 && CanPay(book.BuyItem.SpendItem); missing--)
                hands.Tap($"book{type}/buttonBuy");
        }
        hands.ReturnToCamp();
    }

    static bool CanPay(BaseItem? price) => price is not null && Save.CurrencyUserData.CheckEnoughCurrency(price);

    static bool IsOpen(HomeType entry) => HomeMenu.MapRequired(entry) == DataUtils.Unlocked;

    void ClaimDailyGift()
    {
        if (Save.HomeUserData.DailyGiftCanReceive)
            Claim("buttonDailyGift", SceneNameConstants.DailyGiftScene);
    }

    void ClaimIdleReward()
    {
        if (IsOpen(HomeType.IdleReward) && Save.CurrencyUserData.GetTimeRemainFullStorage() <= 0)
            Claim("buttonIdleReward", SceneNameConstants.IdleRewardScene);
    }

    void Claim(string button, string scene)
    {
        hands.Open(button, scene);
        hands.Tap("buttonClaim");
        hands.ReturnToCamp();
    }

    void ClaimQuests()
    {
        var quests = QuestManager.Instance;
        foreach (
            var (tab, list) in new[] { ("tabDaily", quests.DailyQuests), ("tabAchievements", quests.AchievementQuests) }
        )
        {
            // The list shows only its first few rows, and puts what can be claimed at the top each time it opens.
            while (list.CanReceive)
            {
                hands.Open("buttonQuest", SceneNameConstants.QuestScene);
                hands.Tap(tab);
                hands.Tap("Claim");
                hands.ReturnToCamp();
            }
        }
    }

    void OpenChests()
    {
        foreach (var chest in (ChestKind[])[ChestKind.Rune, ChestKind.MagicBook, ChestKind.Skin])
        {
            while (CanPay(chest.Key))
            {
                hands.Open("buttonShop", SceneNameConstants.ShopScene);
                hands.Tap("tabChests");
                hands.Open($"buttonOpen{chest.Name}", SceneNameConstants.RewardPopupScene);
                hands.ReturnToCamp();
            }
        }
    }
}
