namespace Bannerkeep.Game.Core.Utils;

/// <summary>Chance and small sums. Every draw comes from the world's seeded generator for rules.</summary>
public static class MathUtils
{
    const float EvenChance = 0.5f;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Dice.Value;
    public static bool ValueBool => Value > 0;

    static Dice Dice => World.Current.Random;

    /// <summary><paramref name="max"/> is excluded.</summary>
    public static int Random(int min, int max) => Dice.Range(min, max);

    /// <summary>Both ends are included.</summary>
    public static float Random(float min, float max) => Dice.Range(min, max);

    public static bool GetBool() => Value >= EvenChance;

    /// <param name="percent">A chance from 0 to 1.</param>
    public static bool GetBool(float percent) => Value < percent;

    public static int GetInt() => GetBool() ? ConfigConstants.ValueTrueToInt : ConfigConstants.ValueFaseToInt;

    public static T RandomArray<T>(IReadOnlyList<T> values) => Dice.Pick(values);

    public static float ClampStat(StatType type, float value, float min, float max) =>
        value < min ? min : Math.Min(value, max);

    /// <summary>How much of the offset still fits below the maximum.</summary>
    public static T CalculateOffset<T>(T current, T offset, T max)
        where T : INumber<T> => T.Min(current + offset, max) - current;

    /// <summary>The first tick after <paramref name="time"/>, of ticks that come every step from the start.</summary>
    public static long CalculateNextTime(long start, long time, int step)
    {
        if (step <= 0)
            return time;

        return start > time ? start : start + ((time - start) / step + 1) * step;
    }

    /// <summary>Turns a table's weights into the shares that a draw reads.</summary>
    public static void CalculateRandomPercent<T>(IReadOnlyList<T>? table)
        where T : IRandomItem
    {
        if (table is not { Count: > 0 })
            Log.Error("[Random] Calculate percent fail");
        if (table is null)
            return;

        var sum = table.Sum(entry => entry.Point);
        if (sum <= 0)
        {
            Log.Error("[Random] Sum rate point error");
            return;
        }

        var before = 0f;
        foreach (var entry in table)
        {
            entry.RatePercent = before;
            entry.RateUIPercent = (float)entry.Point / sum;
            before += entry.RateUIPercent;
        }
    }

    public static int RandomItemIndex<T>(IReadOnlyList<T>? table)
        where T : IRandomItem
    {
        if (table is null)
            return 0;

        var drawn = Value;
        for (var i = table.Count - 1; i > 0; i--)
            if (table[i].Point > 0 && table[i].RatePercent <= drawn)
                return i;
        return 0;
    }

    /// <summary>Null for an empty table.</summary>
    public static T? RandomItem<T>(IReadOnlyList<T>? table)
        where T : class, IRandomItem => table?.ElementAtOrDefault(RandomItemIndex(table));

    public static List<T> RandomItems<T>(IReadOnlyList<T>? table, int count)
        where T : class, IRandomItem
    {
        var picks = new List<T>();
        for (var i = 0; i < count && table is { Count: > 0 }; i++)
            picks.Add(table[RandomItemIndex(table)]);
        return picks;
    }
}
