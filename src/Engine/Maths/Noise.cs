namespace Bannerkeep.Engine.Maths;

/// <summary>Smooth randomness over a plane, for patches of colour and rolling ground.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, with hills about one unit apart.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Step(0, 1, x - column), Step(0, 1, y - row));
        return float.Lerp(Along(row), Along(row + 1), down);

        float Along(int line) =>
            float.Lerp(new HashedDice(column, line).Next(), new HashedDice(column + 1, line).Next(), across);
    }

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
