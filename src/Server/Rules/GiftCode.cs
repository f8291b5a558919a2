namespace Bannerkeep.Server.Rules;

/// <summary>A code that pays once to each player, to at most <see cref="Limit"/> players, until it expires.</summary>
sealed record GiftCode
{
    public string Code { get; init; } = "";
    public List<Item> Items { get; init; } = [];
    public int? Limit { get; init; }
    public DateTimeOffset? Expires { get; init; }

    /// <summary>The one spelling under which a code is looked up and remembered.</summary>
    public static string Normalize(string typed) => typed.Trim().ToUpperInvariant();
}
