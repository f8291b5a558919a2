/*
 * Checks the table that says on which map each hero, book, look and feature opens. The lists are
 * first tested for gaps and duplicates, then for what the camp and the tutorial expect of single
 * heroes. Last, the map numbers are held to the campaign's length, which comes from the settings;
 * without settings that part is left out and the earlier findings stand.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every hero and book opens, and on a map that the campaign has.</summary>
sealed class UnlockRule : IRule
{
    public void Check(Inspection content)
    {
        if (content.Load<UnlockScriptableObject>(PathConstants.UnlockScriptableObject) is not { } unlocks)
            return;

        // Gaps and duplicates are separate checks: a hero listed twice would pass here and is
        // caught by RequireUnique below.
        content.RequireAll(
            ConfigConstants.UnitDefaults,
            unlocks.UnlockUnits.Select(hero => hero.UnitType),
            unlocks,
            nameof(unlocks.UnlockUnits)
        );
        content.RequireAll(
            MagicBookRule.Kinds,
            unlocks.UnlockMagicBooks.Select(book => book.MagicBookType),
            unlocks,
            nameof(unlocks.UnlockMagicBooks)
        );
        content.RequireUnique(unlocks.UnlockUnits, hero => hero.UnitType, "hero");
        content.RequireUnique(unlocks.UnlockMagicBooks, book => book.MagicBookType, "book");
        // Looks are tested for duplicates alone; no list says which of them must be present.
        content.RequireUnique(unlocks.MapRequireUnlockSkin, skin => skin.UnitNameType, "look");
        // The camp shows a hero who is still to be earned as a statue.
        foreach (var hero in unlocks.UnlockUnits.Where(hero => hero.Map > 0))
            content.Require(
                Enum.TryParse<UnitNameType>($"{hero.UnitType}_Lock0", out _),
                hero,
                $"{hero.UnitType} is earned on a map, so the camp needs the look {hero.UnitType}_Lock0"
            );
        // Find gives null when the Archer is not listed, and this test is then skipped.
        if (unlocks.UnlockUnits.Find(hero => hero.UnitType == UnitType.Archer) is { } archer)
            content.Require(archer.Map == 0, archer, "the tutorial waits for the Archer after map 0");

        // The limit is a count, so the map checks need it before they can tell the last valid
        // number.
        if (content.Settings?.GameConfig.LimitMapNumber is not { } maps)
            return;

        unlocks.UnlockUnits.ForEach(hero => RequireMap(hero.Map, hero, nameof(hero.Map)));
        unlocks.UnlockMagicBooks.ForEach(book => RequireMap(book.Map, book, nameof(book.Map)));
        unlocks.MapRequireUnlockSkin.ForEach(skin => RequireMap(skin.Map, skin, nameof(skin.Map)));
        RequireMap(unlocks.MapRequireUnlockSpeedUp, unlocks, nameof(unlocks.MapRequireUnlockSpeedUp));
        RequireMap(unlocks.MapRequireUnlockEndless, unlocks, nameof(unlocks.MapRequireUnlockEndless));
        RequireMap(unlocks.MapRequireUnlockTournament, unlocks, nameof(unlocks.MapRequireUnlockTournament));
        RequireMap(unlocks.MapRequireUnlockIdleReward, unlocks, nameof(unlocks.MapRequireUnlockIdleReward));
        RequireMap(unlocks.MapRequireUnlockUpgrade, unlocks, nameof(unlocks.MapRequireUnlockUpgrade));

        // Maps are numbered from 0: with a limit of 6, the numbers 0 to 5 pass and 6 is out of
        // range. The owner and field name say where the report belongs.
        void RequireMap(int map, object owner, string field) => content.RequireBetween(map, 0, maps - 1, owner, field);
    }
}
