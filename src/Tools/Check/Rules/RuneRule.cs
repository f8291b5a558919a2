/*
 * Loads the rune catalogue, compares it with the full grid of kinds and stars, and checks each
 * rune by itself in CheckRune. The sell rewards and compose costs are lists with one entry per
 * star, so their lengths are checked against the same number of stars as the grid.
 */
namespace Bannerkeep.Tools.Check.Rules;

/// <summary>Every kind of rune exists at every star, and can be sold and composed.</summary>
sealed class RuneRule : IRule
{
    /// <summary>
    /// Stars start at 0, so there is one more of them than the highest star: a maximum of 4 would
    /// make 5.
    /// </summary>
    const int Stars = ConfigConstants.MaxRuneStar + 1;

    public void Check(Inspection content)
    {
        if (content.Load<RuneScriptableObject>(PathConstants.RuneScriptableObject) is not { } catalogue)
            return;

        var wanted =
            from kind in Enum.GetValues<RuneType>().Except([RuneType.None])
            from star in Enumerable.Range(0, Stars)
            select (kind, star);
        content.RequireAll(
            wanted,
            catalogue.Runes.Select(rune => (rune.RuneType, rune.Star)),
            catalogue,
            nameof(catalogue.Runes)
        );
        content.RequireUnique(catalogue.Runes, rune => rune.Id, "id");
        catalogue.Runes.ForEach(rune => CheckRune(content, rune));

        content.RequireCount(catalogue.SellRewards, Stars, catalogue, nameof(catalogue.SellRewards));
        content.RequireRewards([.. catalogue.SellRewards, catalogue.ExtendReward]);
        // An empty list passes this test, and the count above reports it instead.
        content.Require(
            catalogue.SellRewards.DistinctBy(reward => reward.ItemType).Count() <= 1,
            catalogue.SellRewards,
            "sell rewards are summed, so they must be of one kind"
        );
        content.RequireCount(catalogue.ComposeCosts, Stars, catalogue, nameof(catalogue.ComposeCosts));
        // The entry for star 0 is not checked as a price, yet it must be present, because the
        // count above includes it.
        content.RequirePrices([.. catalogue.ComposeCosts.Skip(1), catalogue.ExtendSpend]);
        content.Require(
            catalogue.ExtendReward.ItemType == ItemType.ExtendRune,
            content.Field(catalogue, nameof(catalogue.ExtendReward)),
            "extendReward must be an ExtendRune item"
        );
        // The value is a fraction and not a percentage: 0.25 and 1 pass, while 0 and 25 fail.
        content.Require(
            catalogue.SellReducePercent is > 0 and <= 1,
            content.Field(catalogue, nameof(catalogue.SellReducePercent)),
            "sellReducePercent is a fraction above 0"
        );
    }

    static void CheckRune(Inspection content, RuneItemData rune)
    {
        var id = RuneItemData.IdOf(rune.RuneType, rune.Star);
        content.RequireBetween(rune.Star, 0, ConfigConstants.MaxRuneStar, rune, nameof(rune.Star));
        // A wrong id ends the checks of this rune, since the texts and pictures looked up below
        // would be those of another kind or star.
        if (
            !content.Require(
                rune.Id == id,
                rune,
                $"the id must be {id}: names, icons and frames read the kind and the star from it"
            )
        )
            return;

        content.RequireValues(rune.Stats, rune, levels: 1, rune.ValueKey ?? "");
        content.RequireShown(rune, rune);
        content.RequireDescription(LocalizeKey.GetItemDescription(rune), rune.Stats, rune);
    }
}
