using System.Text;

namespace Bannerkeep.Desktop.Storage;

/// <summary>The preference store save.db, with its last good copy and whatever was found damaged kept beside it.</summary>
public sealed class SaveDatabase : IRecoverablePreferences
{
    public const string FileName = "save.db";
    public const string GoodCopyName = "save.good.db";

    readonly DataFolder folder;
    readonly TimeProvider clock;
    readonly PrefsFile file;
    readonly PrefsFile goodCopy;
    readonly SaveBackup? backup;

    Dictionary<string, string> values = [];
    Dictionary<string, string>? goodValues;
    bool isGoodCopyRead;
    bool isFileDamaged;
    bool isReadWhole;
    Recovery recovery;

    /// <param name="backup">Where to turn when neither the save nor its good copy can be read.</param>
    /// <exception cref="CannotStartException">There is a save, perhaps a sound one, that cannot be read.</exception>
    public SaveDatabase(DataFolder folder, TimeProvider clock, SaveBackup? backup = null)
    {
        this.folder = folder;
        this.clock = clock;
        this.backup = backup;
        file = new PrefsFile(folder.File(FileName));
        goodCopy = new PrefsFile(folder.File(GoodCopyName));

        if (IsNewPlayer)
            return;
        if (file.Exists && ReadFile() is { } stored)
            (values, isReadWhole) = (stored, true);
        else
            Recover();
    }

    // A save that has gone missing, perhaps moved away by a sync tool, is no reason to forget a player.
    bool IsNewPlayer =>
        !file.Exists && !Directory.Exists(folder.File(FileName)) && !goodCopy.Exists && backup is not { Exists: true };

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

        // A file that something else has damaged since is kept aside, and all that the game holds written anew.
        if (!file.Exists || isFileDamaged || !file.TryApply(changes))
            Rebuild(changed);
        values = changed;
    }

    public void DeleteAll() => Write(values.ToDictionary(entry => entry.Key, string? (_) => null));

    /// <summary>Only a save that this start found whole makes a good copy: never a new one, nor one just recovered.</summary>
    public void TakeGoodCopy()
    {
        if (!isReadWhole)
            return;
        Attempt(() => goodCopy.Replace(AsChanges(values)));
        (goodValues, isGoodCopyRead) = (null, false);
    }

    public string? ReadGoodCopy(string key) => GoodValues()?.GetValueOrDefault(key);

    public void KeepAside(string key) =>
        Attempt(() => OwnerOnly.WriteAllBytes(DamagedName(key, "json"), Encoding.UTF8.GetBytes(Read(key) ?? "")));

    static Dictionary<string, string?> AsChanges(Dictionary<string, string> values) =>
        values.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);

    // A disk that refuses these precautions will refuse the next save too, and the player hears of that.
    static void Attempt(Action precaution)
    {
        try
        {
            precaution();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    // Playing on without it would end in a fresh save being written over a sound one.
    Dictionary<string, string>? ReadFile()
    {
        try
        {
            return file.ReadAll();
        }
        catch (IOException failure)
        {
            throw new CannotStartException($"The save {folder.File(FileName)} cannot be opened ({failure.Message}).");
        }
    }

    void Recover()
    {
        (values, recovery) =
            GoodValues() is { } good ? (good, Recovery.FromGoodCopy)
            : BackupValues() is { } backedUp ? (backedUp, Recovery.FromBackup)
            : ([], Recovery.StartedEmpty);
        isFileDamaged = true;
        Attempt(() => Rebuild(values));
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
        Attempt(() => goodValues = goodCopy.ReadAll());
        if (goodValues is null)
            Attempt(() => goodCopy.CopyTo(DamagedName("save.good", "db")));
        return goodValues;
    }

    /// <summary>A damaged backup is kept aside too, because the next backup replaces it.</summary>
    Dictionary<string, string>? BackupValues()
    {
        if (backup is not { Exists: true })
            return null;

        byte[]? bytes = null;
        Attempt(() => bytes = File.ReadAllBytes(backup.Path));
        var records = bytes is null ? null : backup.Records(bytes);
        if (records is null && bytes is not null)
            Attempt(() => OwnerOnly.WriteAllBytes(DamagedName("backup", "backup"), bytes));
        return records;
    }

    string DamagedName(string name, string extension) =>
        folder.File($"{name}.damaged-{clock.GetUtcNow():yyyy-MM-dd-HHmmss}.{extension}");
}
