namespace Bannerkeep.Game.Data.Config.Stats;

/// <summary>Designers write percentages from 0 to 100; the rules read them as fractions.</summary>
public static class Percent
{
    public const float Whole = 100;

    public static float ToFraction(float percent) => percent / Whole;
}
