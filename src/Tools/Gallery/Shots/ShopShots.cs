/*
 * Reaches the shop from home and opens one tab by its button name. The three chest shots replay
 * the same opening and differ only in how long they wait: 0.6, 1.2 and 3 seconds after the tap.
 */
namespace Bannerkeep.Tools.Gallery.Shots;

/// <summary>The shop's tabs, and a chest being opened.</summary>
public sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("shop-gems", stage => Open(stage, "tabGem")),
            new("shop-gold", stage => Open(stage, "tabGold").Tap("offer0/uiBuyFree", "buttonOk").Wait(2)),
            new("shop-books", stage => Open(stage, "tabBooks")),
            new("shop-chests", stage => Open(stage, "tabChests")),
            new("shop-chest-odds", stage => Open(stage, "tabChests").Tap("SkinChest/buttonRule")),
            new("shop-chest-rattling", stage => OpenRuneChest(stage).Wait(0.6f)),
            new("shop-chest-bursting", stage => OpenRuneChest(stage).Wait(1.2f)),
            new("shop-chest-opened", stage => OpenRuneChest(stage).Wait(3)),
        ];

    static Stagehand Open(Stagehand stage, string tab) => stage.Home().Tap("buttonShop", tab);

    // Stagehand.Tap would wait until the ceremony is over.
    static Stagehand OpenRuneChest(Stagehand stage)
    {
        // Open runs first, as part of the argument, so the chest tab is up when the driver taps.
        // The driver's messages go to a null writer and are dropped.
        new Drive.Driver(Open(stage, "tabChests").Game, TextWriter.Null).Tap("buttonOpenRuneChest");
        return stage;
    }
}
