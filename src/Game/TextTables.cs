using System.Reflection;
using Bannerkeep.Game.Data.Saves;
using Bannerkeep.Game.Meta.Gifts;
using Bannerkeep.Game.Meta.Heroes;
using Bannerkeep.Game.Meta.Home;
using Bannerkeep.Game.Meta.Shop;
using Bannerkeep.Game.Progression.Tournament.Screens;
using Bannerkeep.Game.Services.Ads;
using Bannerkeep.Game.UI.Root;

namespace Bannerkeep.Game;

/// <summary>The tables of the text keys that the code asks for by name. A new table is listed here, so that each of its
/// keys is held to its texts in every language.</summary>
public static class TextTables
{
    public static readonly IReadOnlyList<Type> All =
    [
        typeof(LocalizeKey),
        typeof(HomeTexts),
        typeof(HeroText),
        typeof(UIText),
        typeof(BattleTexts),
        typeof(ShopTexts),
        typeof(GiftTexts),
        typeof(TournamentTexts),
        typeof(IntermissionTexts),
        typeof(SaveTexts),
    ];

    /// <summary>Every key of every table.</summary>
    public static IEnumerable<string> Keys => All.SelectMany(KeysOf);

    public static IEnumerable<string> KeysOf(Type table) =>
        table
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue())
            .OfType<string>();
}
