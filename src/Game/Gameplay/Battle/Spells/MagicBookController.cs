/*
 * Takes a cast from the panel or from other callers to a live spell. Init offers a button for each
 * castable book in the stock; a click pays from the stock, starts the cooldown and calls
 * ImplementMagicBook, which runs a delayed coroutine that spawns the pooled spell. The stock list
 * is shared with the caller of Init, not copied, so a click lowers the quantity in the caller's
 * own items.
 */
namespace Bannerkeep.Game.Gameplay.Battle.Spells;

/// <summary>Casts magic books for both sides, and keeps the panel from which the player casts his.</summary>
public sealed class MagicBookController(UIMagicBookPanel panel) : Component
{
    List<MagicBookItem> userData = [];

    public bool IsShowPanel => panel.IsOpen;
    public UIMagicBookPanel Panel => panel;

    static BattleController Battle => BattleController.Instance;
    static MagicBookScriptableObject Catalogue => BaseData.Instance.MagicBookData;

    public void Init(List<MagicBookItem> stock)
    {
        userData = stock;
        // A book needs three things to get a button: it can be opened, a spell exists for it, and
        // the stock has an entry for it. Otherwise it is passed over silently.
        foreach (
            var book in Catalogue.Magicbooks.Where(book => book.CanOpen && SpellTemplates.Knows(book.MagicBookType))
        )
            if (GetData(book.MagicBookType) is { } owned)
                panel.AddBook(book, owned, HandleOnClick).UpdateCooldown(book.FirstCooldown);

        panel.Init(BattleStartData.Instance.IsTournament, HandleOnClickShop);
        panel.ShowAllowance(Battle.NumberUseMagicbookRemain);
    }

    /// <summary>
    /// An item's id is the number of its book type, hence the cast. Gives null when the stock has
    /// no such entry, as it does before Init.
    /// </summary>
    public MagicBookItem? GetData(MagicBookType type) => userData.Find(item => item.Id == (long)type);

    public bool IsReady(MagicBookType type) => panel.ItemOf(type) is { IsReady: true };

    public void SetActiveContent(bool isShown) => panel.IsOpen = isShown;

    /// <summary>Shows the books that the stock holds now. Cooldowns run on.</summary>
    public void ReloadData()
    {
        foreach (var item in panel.Items)
            item.UpdateState();
    }

    /// <summary>Casts a book. It uses up one of the player's allowed casts at once, but never touches his stock.</summary>
    public void ImplementMagicBook(TeamType teamType, MagicBookType type, Vector3 position, float delayTime = 0)
    {
        Run(IEImplementMagicBook(teamType, type, position, delayTime));
        // Enemy casts leave the allowance alone. The decrement comes before the display, so an
        // allowance of 3 is stored and shown as 2, even while the spell still waits for its delay.
        if (teamType == TeamType.Ally)
            panel.ShowAllowance(--Battle.NumberUseMagicbookRemain);
    }

    static IEnumerator<Wait> IEImplementMagicBook(
        TeamType teamType,
        MagicBookType type,
        Vector3 position,
        float delayTime
    )
    {
        yield return Wait.Seconds(delayTime);
        if (Catalogue.GetMagicBook(type) is not { } book || !SpellTemplates.Knows(type))
            yield break;

        var spell = (BaseMagicBookBullet)BulletPool.Instance.Spawn(NameConstants.MagicBookBullet((int)type));
        // The data must be set before Init, because the spells read their position, stats and
        // upgrade there.
        spell.SetMagicBookData(teamType, position, book, MagicBookUpgrade.LevelOf(teamType, type));
        spell.Init();
    }

    void HandleOnClick(UIMagicBookItem item)
    {
        if (!item.IsReady || Battle.IsEnded)
            return;

        var (book, type) = (item.Data, item.Data.MagicBookType);
        var upgrade = MagicBookUpgrade.AtLevel(MagicBookUpgrade.LevelOf(TeamType.Ally, type));
        item.UserData.Quantity--;
        // The upgrade is a fraction: a cooldown of 20 with a reduction of 0.25 becomes 15.
        item.UpdateCooldown(book.Cooldown * (1 - upgrade.ReduceCooldownPercent));
        item.UpdateState();

        ImplementMagicBook(TeamType.Ally, type, CameraController.Instance.GetPositionCameraInMap());
        BattleEventManager.InvokeOnUseMagicBook(TeamType.Ally, book);
        BattleReports.BookCast(type);
    }

    void HandleOnClickShop() => PausingPopup.Open(SceneNameConstants.ShopScene, ShopTabType.MagicBook, ReloadData);
}
