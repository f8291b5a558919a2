namespace Bannerkeep.Game.Core.Utils;

/// <summary>A dictionary that can also be stored as two parallel lists. In YAML it is written as a plain map.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> KeyData { get; set; } = [];
    public List<TValue> ValueData { get; set; } = [];

    public void OnBeforeSerialize() => (KeyData, ValueData) = ([.. Keys], [.. Values]);

    /// <summary>A repeated key keeps its last value; entries past the shorter list are dropped.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in KeyData.Zip(ValueData))
            this[key] = value;
    }
}
