namespace Bannerkeep.Engine.Platform;

/// <summary>What opening a store had to do about damage.</summary>
public enum Recovery
{
    NotNeeded,
    FromGoodCopy,
    FromBackup,
    StartedEmpty,
}

/// <summary>A store that keeps a last good copy of itself. Only its reader can tell whether a value is damaged.</summary>
public interface IRecoverablePreferences : IPreferences
{
    /// <summary>Answers once, so that the player is told once.</summary>
    Recovery TakeRecovery();

    /// <summary>Makes the store, as it now stands, the last good copy.</summary>
    void TakeGoodCopy();

    string? ReadGoodCopy(string key);

    /// <summary>Preserves a damaged value where a person can find it, before it is overwritten.</summary>
    void KeepAside(string key);
}
