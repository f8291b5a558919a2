using System.Text.Json;

namespace Bannerkeep.Game.Data.Saves;

/// <summary>Moves records between memory and the preference store, and copes when the store lets them down.</summary>
static class SaveStore
{
    static readonly WorldLocal<bool> isFailing = new(() => false);
    static readonly WorldLocal<bool> isDamageFound = new(() => false);

    static IRecoverablePreferences? Recoverable => World.Current.Ports.Preferences as IRecoverablePreferences;

    static bool LogsWrites => GameSetup.IsTest || !GameSetup.IsValidInstance;

    /// <summary>The stored record, if any. One that stands in for a damaged record comes marked as changed.</summary>
    public static T? Read<T>(string key)
        where T : IDataSave, new()
    {
        var text = Preferences.GetString(key);
        var record =
            text.Length == 0 ? null
            : Parse<T>(text) is { } read && !HasLostEntries(read, key) ? read
            : Recover<T>(key);
        if (GameSetup.IsTest)
            LogRecord($"Load data key: {key} Data:", record);
        return record;
    }

    /// <summary>Whether a record read since the store was opened had to be set aside and replaced.</summary>
    public static bool IsDamageFound => isDamageFound.Value;

    /// <summary>Tells of damage found on opening the store, or else keeps what was just read as the last good copy.</summary>
    /// <remarks>The one place that decides: only a start that read every record whole may replace the good copy.</remarks>
    public static void FinishLoading()
    {
        if (Recoverable is not { } store)
            return;

        SaveNotices.AddUnseen(store);
        var recovery = store.TakeRecovery();
        if (recovery != Recovery.NotNeeded)
            SaveNotices.Add(SaveNotices.Of(recovery));
        else if (!IsDamageFound)
            store.TakeGoodCopy();
    }

    /// <summary>Writes all the records or none. Those not written stay changed, so the next save tries them again.</summary>
    public static bool Write(IReadOnlyList<IDataSave> records)
    {
        records = [.. records.Where(record => record.IsKey(record.KeySave))];
        var written =
            records.Count > 0
            && TryApply(records.ToDictionary(record => record.KeySave, string? (record) => GameJson.Serialize(record)));
        foreach (var record in records)
        {
            record.SetDataChanged(!written);
            record.OnSave();
            if (written && LogsWrites)
                LogRecord($"Save data key: {record.KeySave} Data:", record);
        }
        return written;
    }

    public static void Delete(IReadOnlyList<IDataSave> records)
    {
        if (!TryApply(records.ToDictionary(record => record.KeySave, string? (_) => null)) || !LogsWrites)
            return;
        foreach (var record in records)
            Log.Info($"[UserData] Clear data key: {record.KeySave}");
    }

    public static void LogRecord(string heading, IDataSave? record)
    {
        if (Log.IsShowLog)
            Log.Info($"[UserData] {heading} {GameJson.ForLog(record)}");
    }

    static bool TryApply(Dictionary<string, string?> changes)
    {
        try
        {
            Preferences.SetAll(changes);
            isFailing.Value = false;
            return true;
        }
        catch (IOException failure)
        {
            Log.Error($"[SaveData] Cannot write: {failure.Message}");
            if (!isFailing.Value)
                SaveNotices.Add(NoticeOf(failure));
            isFailing.Value = true;
            return false;
        }
    }

    static SaveNotice NoticeOf(IOException failure) =>
        (failure as StoreWriteException)?.Failure switch
        {
            StoreFailure.Locked => SaveNotice.Locked,
            StoreFailure.DiskFull => SaveNotice.DiskFull,
            StoreFailure.ReadOnly => SaveNotice.ReadOnly,
            _ => SaveNotice.CannotWrite,
        };

    /// <summary>Whether an entry that is due is missing, though the good copy holds it.</summary>
    /// <remarks>One that the good copy lacks as well came with a newer configuration than the save.</remarks>
    static bool HasLostEntries<T>(T record, string key)
        where T : IDataSave
    {
        if (record is not IKeepsEntries kept)
            return false;
        var held = kept.EntriesHeld().ToHashSet();
        var missing = kept.EntriesDue().Where(entry => !held.Contains(entry)).ToList();
        if (
            missing.Count == 0
            || Recoverable?.ReadGoodCopy(key) is not { } text
            || Parse<T>(text) is not IKeepsEntries good
        )
            return false;

        var lost = missing.Intersect(good.EntriesHeld()).ToList();
        if (lost.Count > 0)
            Log.Error($"[SaveData] Record {key} lacks {string.Join(", ", lost)}");
        return lost.Count > 0;
    }

    static T Recover<T>(string key)
        where T : IDataSave, new()
    {
        Log.Error($"[SaveData] Damaged record: {key}");
        isDamageFound.Value = true;
        Recoverable?.KeepAside(key);
        var earlier = Recoverable?.ReadGoodCopy(key) is { } text ? Parse<T>(text) : null;
        SaveNotices.Add(earlier is null ? SaveNotice.StartedAgain : SaveNotice.Restored);

        var record = earlier ?? new T();
        record.SetDataChanged(true);
        return record;
    }

    static T? Parse<T>(string text)
        where T : IDataSave
    {
        try
        {
            return GameJson.DeserializeWhole<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
