namespace Bannerkeep.Game.Data.Config.Stages;

/// <summary>A range with both ends included, written "10 to 15", or "10" for no range at all.</summary>
public sealed class MinMaxValue(float min, float max) : IShortForm
{
    public MinMaxValue()
        : this(0, 0) { }

    public float Min { get; set; } = min;
    public float Max { get; set; } = max;

    public float GetRandom() => World.Current.Random.Range(Min, Max);

    public bool GetBool(float value) => Min <= value && value <= Max;

    public void Read(Words words)
    {
        Min = words.TakeFloat();
        Max = words.Skip("to") ? words.TakeFloat() : Min;
    }
}
