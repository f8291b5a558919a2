namespace Bannerkeep.Engine.Platform;

/// <summary>What opening a store had to do about damage.</summary>
public enum Recovery
{
    NotNeeded,
    FromGoodCopy,
    FromBackup,
    StartedEmpty,

    /// <summary>The store was gone, not damaged, and was made anew from a good copy or the backup.</summary>
    WasMissing,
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

    /// <summary>The notices that the player has not yet seen, kept where a crash cannot lose them.</summary>
    IReadOnlyList<string> UnseenNotices { get; }

    /// <summary>Adds a notice to the unseen ones, or takes one away once seen.</summary>
    void SetNoticeUnseen(string notice, bool isUnseen);
}

/// <summary>Why a store could not write.</summary>
public enum StoreFailure
{
    Other,

    /// <summary>Another program holds the file.</summary>
    Locked,

    DiskFull,

    /// <summary>The file or its folder may not be written.</summary>
    ReadOnly,
}

/// <summary>A write that failed for a reason the player can act on.</summary>
public sealed class StoreWriteException(StoreFailure failure, string message, Exception? inner = null)
    : IOException(message, inner)
{
    public StoreFailure Failure => failure;
}
