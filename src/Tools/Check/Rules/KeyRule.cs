/*
 * Compares the keys in BattleKeys with the magic books of the catalogue. It first looks at the
 * keys that are handed out, for clashes among themselves and with the reserved ones, and then for
 * books and troops that got none.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every battle command has a key of its own, and none takes a key that the window or the screens keep.</summary>
sealed class KeyRule : IRule
{
    /// <summary>
    /// Only printed in messages, so nothing but the reader notices if the file moves: change it
    /// along with the path.
    /// </summary>
    const string KeysPath = "src/Game/Gameplay/Battle/Hud/BattleKeys.cs";

    static string Taken => $"not {string.Join(" or ", BattleKeys.Reserved)}, which the window and the screens take";

    public void Check(Inspection content)
    {
        if (
            content.Load<MagicBookScriptableObject>(PathConstants.MagicBookScriptableObject)
            is not { Magicbooks: var books } catalogue
        )
            return;

        var kinds = books.Select(book => book.MagicBookType).ToList();
        // A key used once forms a group of one, so this loop also tests every unshared key against
        // the reserved ones.
        foreach (var shared in BattleKeys.Keymap(kinds).GroupBy(binding => binding.Key))
        {
            var names = string.Join(" and ", shared.Select(binding => binding.Name));
            content.Require(shared.Count() == 1, catalogue, $"{names} share the key {shared.Key}");
            content.Require(
                !BattleKeys.Reserved.Contains(shared.Key),
                catalogue,
                $"{names} would take {shared.Key}, which the game keeps for itself"
            );
        }

        foreach (var book in books)
            content.Require(
                BattleKeys.Of(book.MagicBookType, kinds) is not null,
                book,
                $"{book.MagicBookType} has no key left: add one to BookKeys in {KeysPath}, but {Taken}"
            );
        // Troops are not in the book catalogue, so a missing key is reported at the asset of the
        // troop's default skin.
        foreach (var troop in BattleKeys.Troops)
            content.Require(
                BattleKeys.Of(troop) is not null,
                FileLine.Top(PathConstants.UnitScriptableObject(GamePlayUtils.GetSkinDefault(troop))),
                $"{troop} has no key left: add one to TroopKeys in {KeysPath}, but {Taken}"
            );
    }
}
