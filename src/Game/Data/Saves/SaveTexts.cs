namespace Bannerkeep.Game.Data.Saves;

/// <summary>The keys of the texts that tell the player what became of his save.</summary>
public static class SaveTexts
{
    public const string Restored = "save/restored";
    public const string StartedAgain = "save/started_again";
    public const string CannotWrite = "save/cannot_write";
    public const string Missing = "save/missing";
    public const string Locked = "save/locked";
    public const string DiskFull = "save/disk_full";
    public const string ReadOnly = "save/read_only";
    public const string BackupFailed = "save/backup_failed";

    /// <summary>The box shown when the game cannot start, with the folder of the save as {0}.</summary>
    public const string LockedAtStart = "save/locked_at_start";
}
