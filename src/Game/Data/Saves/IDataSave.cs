namespace Bannerkeep.Game.Data.Saves;

/// <summary>A save record: one JSON text under its own key, written when it has changed.</summary>
public abstract class IDataSave(string keySave)
{
    public string KeySave => keySave;

    public bool CheckDataChanged { get; private set; }

    public void SetDataChanged(bool value) => CheckDataChanged = value;

    /// <summary>Fills in first-run defaults, links the record's items and applies what time has changed.</summary>
    public abstract void RefreshData();

    public virtual void SaveData() => SaveStore.Write([this]);

    public virtual void ClearData() => SaveStore.Delete([this]);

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
