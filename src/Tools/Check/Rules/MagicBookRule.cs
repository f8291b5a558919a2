/*
 * Checks the catalogue of magic books as a whole, for gaps, repeats and its first entry, and then
 * book by book. For each book, ValuesOf names the stats its spell reads and TimeToPlayOut works
 * out how long the spell lasts, and the book's stats are held against both. A new kind of book
 * therefore needs a case in each of these methods as well as a spell in SpellTemplates.
 */
using static Bannerkeep.Game.Core.Constants.ParseDataConstants;

namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every magic book has a price, and a spell with all its values and the time to play out.</summary>
sealed class MagicBookRule : IRule
{
    const float SecondsPerArrow = 0.15f;
    const float SecondsOfFall = 1.4f;
    const float SecondsToArm = 2;
    const float SecondsToTeleport = 1.8f;

    public static IEnumerable<MagicBookType> Kinds => Enum.GetValues<MagicBookType>().Except([MagicBookType.None]);

    public void Check(Inspection content)
    {
        if (
            content.Load<MagicBookScriptableObject>(PathConstants.MagicBookScriptableObject)
            is not { Magicbooks: var books } catalogue
        )
            return;

        content.RequireAll(Kinds, books.Select(book => book.MagicBookType), catalogue, nameof(catalogue.Magicbooks));
        content.RequireUnique(books, book => book.MagicBookType, "book");
        // An empty list fails this pattern too.
        content.Require(
            books is [{ MagicBookType: MagicBookType.FireArrow }, ..],
            catalogue,
            "the tutorial needs FireArrow to come first"
        );
        foreach (var book in books)
        {
            var (kind, at) = (book.MagicBookType, content.Field(book, nameof(book.Stats)));
            // The rest is skipped for a book without a spell, since its stats could not be
            // compared with anything.
            if (
                !content.Require(
                    SpellTemplates.Knows(kind),
                    book,
                    $"no code casts {kind}: give it a spell in SpellTemplates"
                )
            )
                continue;

            // Null means an unknown kind, while a time of 0 is a real answer: Healing gets past
            // this line with 0 and then needs a duration above 0.
            if (ValuesOf(kind) is not { } values || TimeToPlayOut(book) is not { } playing)
            {
                content.Report(
                    book,
                    $"the check does not know what {kind}'s spell reads: add its values to ValuesOf, and how long it "
                        + $"takes to play out to TimeToPlayOut, in {RulePath}"
                );
                continue;
            }

            content.RequireValues(book.Stats, at, levels: 1, [cooldown, first_cooldown, duration, range, .. values]);
            content.Require(
                book.Stats.GetValue(duration) > playing,
                at,
                $"the duration must be above the {playing:0.##} s that the spell takes"
            );
            content.RequirePrice(book.BuyItem.SpendItem, content.Field(book, nameof(book.BuyItem)));
            // A book may be closed as long as nobody starts with it; any starting stock other than
            // 0 calls for canOpen.
            content.Require(
                book.CanOpen || book.StartingStock == 0,
                book,
                $"every player starts with {kind}, so it needs canOpen"
            );
            content.RequireShown(book.Rewad, book);
        }
    }

    /// <summary>
    /// Printed in the message above to lead the reader to both methods, so it must follow this file
    /// if it moves.
    /// </summary>
    const string RulePath = "src/Tools/Check/Rules/MagicBookRule.cs";

    /// <summary>The values that a book's spell reads, or null for a book that this rule does not know.</summary>
    static string[]? ValuesOf(MagicBookType kind) =>
        kind switch
        {
            MagicBookType.FireArrow => [damage, number, meteor_range, ignite_percent, ignite_time],
            MagicBookType.Healing or MagicBookType.Teleport => [health_percent],
            MagicBookType.Frozen => [armor_percent],
            MagicBookType.Mine => [damage, stun_time],
            _ when kind.GetSummonedGod() != UnitType.None => [damage],
            _ => null,
        };

    /// <summary>
    /// Seconds that the duration must exceed. Ten fire arrows take 0.15 × 10 + 1.4 = 2.9 s, so a
    /// duration of 2.9 is too short and 3 is enough. The case for summoned gods covers any kind
    /// that has one and is not named above it.
    /// </summary>
    static float? TimeToPlayOut(MagicBookItemData book) =>
        book.MagicBookType switch
        {
            MagicBookType.FireArrow => SecondsPerArrow * book.Stats.GetValue(number) + SecondsOfFall,
            MagicBookType.Healing or MagicBookType.Frozen => 0,
            MagicBookType.Mine => SecondsToArm,
            MagicBookType.Teleport => SecondsToTeleport,
            var kind when kind.GetSummonedGod() != UnitType.None => SecondsOfFall,
            _ => null,
        };
}
