/*
 * Counts how often each popup was shown, in one of two dictionaries that canSave chooses: one is
 * saved and covers a day, the other lives in memory only. AddNumberOpenPopup raises a count, after
 * which CanOpenPopup refuses that key. RefreshData calls ForgetYesterdaysPopups, so a new day
 * begins at a refresh and not at midnight itself.
 */
namespace Bannerkeep.Game.Data.Records;

public sealed partial class AnalyticsUserData
{
    [JsonName("011")]
    long nextTimeResetday;

    /// <summary>How often each popup was shown today; the counts that <c>canSave</c> selects.</summary>
    [JsonName("010")]
    public Dictionary<string, int> MapNumberOpenPopupSave { get; } = [];

    /// <summary>How often each popup was shown in this run.</summary>
    public Dictionary<string, int> MapNumberOpenPopup { get; } = [];

    public bool CanOpenPopup(string key, bool canSave) => GetNumberOpenPopup(key, canSave) == 0;

    public int GetNumberOpenPopup(string key, bool canSave) => PopupCounts(canSave).GetValueOrDefault(key);

    public int AddNumberOpenPopup(string key, bool canSave)
    {
        var count = PopupCounts(canSave)[key] = GetNumberOpenPopup(key, canSave) + 1;
        if (canSave)
        {
            // Writing to the dictionary bypasses Change, so the record is marked by hand before
            // the save check.
            SetDataChanged(true);
            BaseUserData.Instance.CheckAndSaveData();
        }
        return count;
    }

    Dictionary<string, int> PopupCounts(bool canSave) => canSave ? MapNumberOpenPopupSave : MapNumberOpenPopup;

    void ForgetYesterdaysPopups()
    {
        // The field holds the end of the day being counted. In a new record it is 0, which is
        // already past, so the first refresh sets it.
        if (nextTimeResetday >= TimeManager.NowInSeconds)
            return;
        Change(ref nextTimeResetday, TimeManager.EndTimeOfDaySeconds);
        MapNumberOpenPopupSave.Clear();
    }
}
