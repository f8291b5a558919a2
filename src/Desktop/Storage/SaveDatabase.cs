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

    Dictionary<string, string> values = [];
    bool isFileDamaged;
    Recovery recovery;

    /// <exception cref="CannotStartException">There is a save, perhaps a sound one, that cannot be read.</exception>
    public SaveDatabase(DataFolder folder, TimeProvider clock)
    {
        this.folder = folder;
        this.clock = clock;
        file = new PrefsFile(folder.File(FileName));
        goodCopy = new PrefsFile(folder.File(GoodCopyName));

        if (!file.Exists)
            return;
        if (ReadFile() is { } stored)
            values = stored;
        else
            Recover();
    }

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

        if (file.Exists && !isFileDamaged)
            file.Apply(changes);
        else
            Rebuild(changed);
        values = changed;
    }

    public void DeleteAll() => Write(values.ToDictionary(entry => entry.Key, string? (_) => null));

    public void TakeGoodCopy() => Attempt(() => goodCopy.Replace(AsChanges(values)));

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
        var earlier = GoodValues();
        values = earlier ?? [];
        recovery = earlier is null ? Recovery.StartedEmpty : Recovery.FromGoodCopy;
        isFileDamaged = true;
        Attempt(() => Rebuild(values));
    }

    void Rebuild(Dictionary<string, string> contents)
    {
        if (file.Exists)
            file.CopyTo(DamagedName("save", "db"));
        file.Replace(AsChanges(contents));
        isFileDamaged = false;
    }

    Dictionary<string, string>? GoodValues()
    {
        Dictionary<string, string>? good = null;
        if (goodCopy.Exists)
            Attempt(() => good = goodCopy.ReadAll());
        return good;
    }

    string DamagedName(string name, string extension) =>
        folder.File($"{name}.damaged-{clock.GetUtcNow():yyyy-MM-dd-HHmmss}.{extension}");
}
