namespace Bannerkeep.Game.Data.Saves;

/// <summary>A save record: one JSON text under its own key, written when it has changed.</summary>
public abstract class IDataSave(string keySave)
{
    public string KeySave { get; private set; } = keySave;

    public bool CheckDataChanged { get; private set; }

    public void SetKeySave(string key) => KeySave = key;

    public void SetDataChanged(bool value) => CheckDataChanged = value;

    /// <summary>Fills in first-run defaults, links the record's items and applies what time has changed.</summary>
    public abstract void RefreshData();

    public virtual void SaveData() => SaveStore.Write([this]);

    public virtual void ClearData() => SaveStore.Delete([this]);

    /// <summary>A new record read from this one's key; null when the store has none.</summary>
    public virtual T? LoadData<T>()
        where T : IDataSave, new() => LoadData<T>(KeySave);

    public T? LoadData<T>(string key)
        where T : IDataSave, new() => IsKey(key) ? SaveStore.Read<T>(key) : null;

    internal bool IsKey(string key)
    {
        if (!string.IsNullOrEmpty(key))
            return true;

        Log.Error($"[SaveData] key save data null: {GetType().Name}");
        return false;
    }

    /// <summary>Runs after each attempt to write the record.</summary>
    protected internal virtual void OnSave() { }

    protected void Change<T>(ref T storage, T value)
    {
        storage = value;
        SetDataChanged(true);
    }

    protected void Link(IEnumerable<IDataSaveMember> members)
    {
        foreach (var member in members)
            member.SetDataSave(this);
    }
}
