using System.Text;
using Bannerkeep.Game.Data.Saves;

namespace Bannerkeep.Desktop.Storage;

/// <summary>The preference store save.db, with its last good copy and whatever was found damaged kept beside it.</summary>
/// <remarks>Its failures go to the log it is given whatever the game's own log switch says: they matter after a crash.</remarks>
public sealed class SaveDatabase : IRecoverablePreferences
{
    public const string FileName = "save.db";
    public const string GoodCopyName = "save.good.db";
    public const string UnseenNoticesName = "save.unseen";

    readonly DataFolder folder;
    readonly TimeProvider clock;
    readonly ILog? log;
    readonly PrefsFile file;
    readonly PrefsFile goodCopy;
    readonly SaveBackup? backup;
    readonly List<string> unseenNotices;

    Dictionary<string, string> values = [];
    Dictionary<string, string>? goodValues;
    bool isGoodCopyRead;
    bool isFileDamaged;
    bool isReadWhole;
    Recovery recovery;

    /// <param name="backup">Where to turn when neither the save nor its good copy can be read.</param>
    /// <param name="language">The player's language as far as the game can know it before the save is read.</param>
    /// <exception cref="CannotStartException">There is a save, perhaps a sound one, that cannot be read.</exception>
    public SaveDatabase(
        DataFolder folder,
        TimeProvider clock,
        SaveBackup? backup = null,
        ILog? log = null,
        string language = SaveRefusal.Fallback
    )
    {
        this.folder = folder;
        this.clock = clock;
        this.backup = backup;
        this.log = log;
        file = new PrefsFile(folder.File(FileName));
        goodCopy = new PrefsFile(folder.File(GoodCopyName));
        unseenNotices = ReadUnseenNotices();

        if (IsNewPlayer)
            return;
        if (file.Exists && ReadFile(language) is { } stored)
            (values, isReadWhole) = (stored, true);
        else
            Recover();
    }

    // A save that has gone missing, perhaps moved away by a sync tool, is no reason to forget a player.
    bool IsNewPlayer => !IsThere && !goodCopy.Exists && backup is not { Exists: true };

    bool IsThere => file.Exists || Directory.Exists(folder.File(FileName));

    public IReadOnlyList<string> UnseenNotices => unseenNotices;

    public Recovery TakeRecovery()
    {
        var taken = recovery;
        recovery = Recovery.NotNeeded;
        return taken;
    }

    public string? Read(string key) => values.GetValueOrDefault(key);

    public void Write(IReadOnlyDictionary<string, string?> changes)
    {
        var changed = new Dictionary<string, string>(values);
        foreach (var (key, value) in changes)
        {
            if (value is null)
                changed.Remove(key);
            else
                changed[key] = value;
        }

        try
        {
            // A file that something else has damaged since is kept aside, and all that the game holds written anew.
            if (!file.Exists || isFileDamaged || !file.TryApply(changes))
                Rebuild(changed);
        }
        catch (IOException failure)
        {
            var failing = StoreFailures.Of(failure, folder.Path);
            Report(FileName, $"cannot be written ({failing}): {failure.Message}");
            throw new StoreWriteException(failing, failure.Message, failure);
        }
        values = changed;
    }

    public void DeleteAll() => Write(values.ToDictionary(entry => entry.Key, string? (_) => null));

    /// <summary>Only a save that this start found whole makes a good copy: never a new one, nor one just recovered.</summary>
    public void TakeGoodCopy()
    {
        if (!isReadWhole)
            return;
        Attempt(GoodCopyName, () => goodCopy.Replace(AsChanges(values)));
        (goodValues, isGoodCopyRead) = (null, false);
    }

    public string? ReadGoodCopy(string key) => GoodValues()?.GetValueOrDefault(key);

    public void KeepAside(string key)
    {
        var path = DamagedName(key, "json");
        Report(FileName, $"record {key} is damaged; kept as {Path.GetFileName(path)}");
        Attempt(path, () => OwnerOnly.WriteAllBytes(path, Encoding.UTF8.GetBytes(Read(key) ?? "")));
    }

    public void SetNoticeUnseen(string notice, bool isUnseen)
    {
        if (unseenNotices.Contains(notice) == isUnseen)
            return;
        if (isUnseen)
            unseenNotices.Add(notice);
        else
            unseenNotices.Remove(notice);

        var path = folder.File(UnseenNoticesName);
        Attempt(
            UnseenNoticesName,
            () =>
            {
                if (unseenNotices.Count == 0)
                    File.Delete(path);
                else
                    OwnerOnly.Replace(path, Encoding.UTF8.GetBytes(string.Join('\n', unseenNotices)));
            }
        );
    }

    static Dictionary<string, string?> AsChanges(Dictionary<string, string> values) =>
        values.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);

    List<string> ReadUnseenNotices()
    {
        var path = folder.File(UnseenNoticesName);
        List<string> notices = [];
        Attempt(
            UnseenNoticesName,
            () =>
            {
                if (File.Exists(path))
                    notices.AddRange(File.ReadAllLines(path).Where(line => line.Length > 0));
            }
        );
        return notices;
    }

    // A disk that refuses these precautions will refuse the next save too, and the player hears of that.
    void Attempt(string name, Action precaution)
    {
        try
        {
            precaution();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Report(name, failure.Message);
        }
    }

    void Report(string name, string reason) => log?.Write(LogLevel.Error, $"[Save] {folder.File(name)}: {reason}");

    // Playing on without it would end in a fresh save being written over a sound one.
    Dictionary<string, string>? ReadFile(string language)
    {
        try
        {
            return file.ReadAll();
        }
        catch (IOException failure)
        {
            var failing = StoreFailures.Of(failure, folder.Path);
            Report(FileName, $"cannot be opened ({failing}): {failure.Message}");
            throw failing == StoreFailure.Locked
                ? SaveRefusal.Locked(folder.Path, language)
                : new CannotStartException($"The save {folder.File(FileName)} cannot be opened ({failure.Message}).");
        }
    }

    void Recover()
    {
        var wasMissing = !IsThere;
        (values, recovery) =
            GoodValues() is { } good ? (good, Recovery.FromGoodCopy)
            : BackupValues() is { } backedUp ? (backedUp, Recovery.FromBackup)
            : ([], Recovery.StartedEmpty);
        if (wasMissing && recovery != Recovery.StartedEmpty)
            recovery = Recovery.WasMissing;
        Report(FileName, $"{(wasMissing ? "is missing" : "is damaged")}; the save is made anew ({recovery})");

        // Told before anything is changed, so that a crash during the repair cannot keep it from the player.
        SetNoticeUnseen(SaveNotices.Of(recovery).ToString(), isUnseen: true);
        isFileDamaged = true;
        Attempt(FileName, () => Rebuild(values));
    }

    void Rebuild(Dictionary<string, string> contents)
    {
        var path = folder.File(FileName);
        if (file.Exists)
            file.CopyTo(DamagedName("save", "db"));
        else if (Directory.Exists(path))
            Directory.Move(path, DamagedName("save", "db"));
        file.Replace(AsChanges(contents));
        isFileDamaged = false;
    }

    /// <summary>Read once; a damaged good copy is kept aside before a later start replaces it.</summary>
    Dictionary<string, string>? GoodValues()
    {
        if (isGoodCopyRead || !goodCopy.Exists)
            return goodValues;

        isGoodCopyRead = true;
        Attempt(GoodCopyName, () => goodValues = goodCopy.ReadAll());
        if (goodValues is null)
        {
            Report(GoodCopyName, "is damaged");
            Attempt(GoodCopyName, () => goodCopy.CopyTo(DamagedName("save.good", "db")));
        }
        return goodValues;
    }

    /// <summary>A damaged backup is kept aside too, because the next backup replaces it.</summary>
    Dictionary<string, string>? BackupValues()
    {
        if (backup is not { Exists: true })
            return null;

        byte[]? bytes = null;
        Attempt(backup.Path, () => bytes = File.ReadAllBytes(backup.Path));
        var records = bytes is null ? null : backup.Records(bytes);
        if (records is null && bytes is not null)
        {
            Report(backup.Path, "is damaged");
            Attempt(backup.Path, () => OwnerOnly.WriteAllBytes(DamagedName("backup", "backup"), bytes));
        }
        return records;
    }

    string DamagedName(string name, string extension) =>
        folder.File($"{name}.damaged-{clock.GetUtcNow():yyyy-MM-dd-HHmmss}.{extension}");
}
