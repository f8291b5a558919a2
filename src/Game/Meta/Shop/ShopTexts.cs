namespace Bannerkeep.Game.Meta.Shop;

/// <summary>The keys of the texts that the shop has to itself.</summary>
public static class ShopTexts
{
    public const string Title = "shop/title";
    public const string Books = "shop/nametab_books";
    public const string Chests = "shop/nametab_chests";
    public const string GemsHint = "shop/gems_hint";
    public const string GoldHint = "shop/gold_hint";
    public const string BestValue = "shop/best_value";
    public const string RandomRune = "shop/salebundle_random_rune";
}
