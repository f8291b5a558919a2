namespace Bannerkeep.Game.Data.Saves;

/// <summary>A save record: one JSON text under its own key, written when it has changed.</summary>
public abstract class IDataSave(string keySave)
{
    public string KeySave { get; private set; } = keySave;

    public bool CheckDataChanged { get; private set; }

    public void SetDataChanged(bool value) => CheckDataChanged = value;

    /// <summary>Fills in first-run defaults, links the record's items and applies what time has changed.</summary>
    public abstract void RefreshData();
}
