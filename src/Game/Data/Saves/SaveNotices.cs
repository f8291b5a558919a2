namespace Bannerkeep.Game.Data.Saves;

/// <summary>Something that went wrong with the save.</summary>
public enum SaveNotice
{
    Restored,
    StartedAgain,
    CannotWrite,

    /// <summary>The save was gone, and was brought back from a copy.</summary>
    Missing,

    /// <summary>Another program holds the save, so it cannot be written.</summary>
    Locked,
    DiskFull,
    ReadOnly,

    /// <summary>The backup folder cannot be written; told on the home screen only.</summary>
    BackupFailed,
}

/// <summary>What the player has yet to be told about the save, kept until a screen can show it.</summary>
/// <remarks>What became of the player's progress is kept on disk as well, until seen, so that a crash cannot hide it.</remarks>
public static class SaveNotices
{
    static readonly WorldLocal<Queue<SaveNotice>> waiting = new(() => []);
    static readonly WorldLocal<HashSet<SaveNotice>> toldOnce = new(() => []);

    static IRecoverablePreferences? Recoverable => World.Current.Ports.Preferences as IRecoverablePreferences;

    public static bool Any => waiting.Value.Count > 0;

    /// <summary>The next notice, if the screen that is showing may tell it.</summary>
    public static bool TryTake(bool isHome, out SaveNotice notice)
    {
        notice = default;
        if (!waiting.Value.TryPeek(out var next) || (next == SaveNotice.BackupFailed && !isHome))
            return false;
        notice = waiting.Value.Dequeue();
        return true;
    }

    /// <inheritdoc cref="TryTake(bool, out SaveNotice)"/>
    public static bool TryTake(out SaveNotice notice) => TryTake(isHome: true, out notice);

    /// <summary>The player has closed the notice.</summary>
    public static void Seen(SaveNotice notice)
    {
        if (IsKeptUntilSeen(notice))
            Recoverable?.SetNoticeUnseen(notice.ToString(), isUnseen: false);
    }

    public static string TextKey(this SaveNotice notice) =>
        notice switch
        {
            SaveNotice.Restored => SaveTexts.Restored,
            SaveNotice.StartedAgain => SaveTexts.StartedAgain,
            SaveNotice.Missing => SaveTexts.Missing,
            SaveNotice.Locked => SaveTexts.Locked,
            SaveNotice.DiskFull => SaveTexts.DiskFull,
            SaveNotice.ReadOnly => SaveTexts.ReadOnly,
            SaveNotice.BackupFailed => SaveTexts.BackupFailed,
            _ => SaveTexts.CannotWrite,
        };

    /// <summary>What the player is told of a store that had to be made anew on opening.</summary>
    public static SaveNotice Of(Recovery recovery) =>
        recovery switch
        {
            Recovery.StartedEmpty => SaveNotice.StartedAgain,
            Recovery.WasMissing => SaveNotice.Missing,
            _ => SaveNotice.Restored,
        };

    /// <summary>Tells the player once in this run, however often it happens.</summary>
    public static void AddOnce(SaveNotice notice)
    {
        if (toldOnce.Value.Add(notice))
            Add(notice);
    }

    internal static void Add(SaveNotice notice)
    {
        if (IsKeptUntilSeen(notice))
            Recoverable?.SetNoticeUnseen(notice.ToString(), isUnseen: true);
        if (!waiting.Value.Contains(notice))
            waiting.Value.Enqueue(notice);
    }

    /// <summary>Brings back what an earlier run found but could not tell.</summary>
    internal static void AddUnseen(IRecoverablePreferences store)
    {
        foreach (var name in store.UnseenNotices)
        {
            if (Enum.TryParse<SaveNotice>(name, out var notice) && IsKeptUntilSeen(notice))
                Add(notice);
        }
    }

    static bool IsKeptUntilSeen(SaveNotice notice) =>
        notice is SaveNotice.Restored or SaveNotice.StartedAgain or SaveNotice.Missing;
}
