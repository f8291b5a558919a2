using Microsoft.Data.Sqlite;

namespace Bannerkeep.Desktop.Storage;

/// <summary>Tells apart the reasons a file of the save cannot be written, so that the player knows what to do.</summary>
static class StoreFailures
{
    // SQLite's result codes.
    const int Permission = 3;
    const int Busy = 5;
    const int Locked = 6;
    const int ReadOnly = 8;
    const int Full = 13;
    const int CannotOpen = 14;
    const int Authorization = 23;

    // What the systems answer when no byte more fits on the disk.
    const int NoSpaceOnUnix = 28;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    const int SharingViolationOnWindows = unchecked((int)0x80070020);
    const int LockViolationOnWindows = unchecked((int)0x80070021);

    public static StoreFailure Of(Exception failure, string folder) =>
        failure switch
        {
            SqliteException { SqliteErrorCode: Busy or Locked } => StoreFailure.Locked,
            SqliteException { SqliteErrorCode: Full } => StoreFailure.DiskFull,
            SqliteException { SqliteErrorCode: ReadOnly or Permission or Authorization } => StoreFailure.ReadOnly,
            SqliteException { SqliteErrorCode: CannotOpen } when !IsWritable(folder) => StoreFailure.ReadOnly,
            UnauthorizedAccessException => StoreFailure.ReadOnly,
            IOException { HResult: NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } =>
                StoreFailure.DiskFull,
            IOException { HResult: SharingViolationOnWindows or LockViolationOnWindows } => StoreFailure.Locked,
            { InnerException: { } inner } => Of(inner, folder),
            _ => StoreFailure.Other,
        };

    // A folder that is there but refuses a new file: SQLite can open no journal in it.
    static bool IsWritable(string folder)
    {
        if (!Directory.Exists(folder))
            return true;
        var probe = Path.Combine(folder, $".write-probe-{Environment.ProcessId}");
        try
        {
            OwnerOnly.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
