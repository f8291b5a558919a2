/*
 * Stores named ints, strings and longs in three separate dictionaries, so one key may stand in
 * each of them with unrelated values. The setters go through Set, which also marks the record as
 * changed; writing to a dictionary directly would skip that. Reading a missing key gives the
 * fallback, or null for a string, and does not add the key.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>Named values that have no record of their own, such as the tutorial step and the times of free offers.</summary>
public sealed class CommonUserData() : IDataSave(KeyDataSaveConstants.CommonUserData)
{
    [JsonName("00")]
    public Dictionary<string, int> MapInt { get; } = [];

    [JsonName("01")]
    public Dictionary<string, string> MapString { get; } = [];

    [JsonName("02")]
    public Dictionary<string, long> MapLong { get; } = [];

    /// <summary>The number of the last <see cref="TutorialStepType"/> completed.</summary>
    public int TutorialStep
    {
        // A missing entry reads as TutorialStepType.None instead of GetInt's default of 0.
        get => GetInt(KeyDataSaveConstants.TutorialStepData, (int)TutorialStepType.None);
        set => SetInt(KeyDataSaveConstants.TutorialStepData, value);
    }

    /// <summary>
    /// Compares numbers, so it relies on Last being numbered above each unfinished step.
    /// </summary>
    public bool TutorialCompleted => TutorialStep >= (int)TutorialStepType.Last;

    /// <summary>
    /// Looks only at the ints: a key stored through SetLong or SetString is not found here.
    /// </summary>
    public bool HasKey(string key) => MapInt.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => MapInt.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(MapInt, key, value);

    public long GetLong(string key, long fallback = 0) => MapLong.GetValueOrDefault(key, fallback);

    public void SetLong(string key, long value) => Set(MapLong, key, value);

    public bool HasKeyString(string key) => MapString.ContainsKey(key);

    public string? GetString(string key) => MapString.GetValueOrDefault(key);

    public void SetString(string key, string value) => Set(MapString, key, value);

    public override void RefreshData() { }

    void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        map[key] = value;
        SetDataChanged(true);
    }
}
