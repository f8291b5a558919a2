namespace Bannerkeep.Game.Core.Utils;

/// <summary>Sums that stop at the limits of their type instead of wrapping round, for balances that a player piles up.</summary>
public static class Saturating
{
    public static T Add<T>(T value, T change)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (change > T.Zero)
            return value > T.MaxValue - change ? T.MaxValue : value + change;
        return value < T.MinValue - change ? T.MinValue : value + change;
    }

    public static T Negate<T>(T value)
        where T : IBinaryInteger<T>, IMinMaxValue<T> => value == T.MinValue ? T.MaxValue : -value;
}
