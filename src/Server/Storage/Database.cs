namespace Bannerkeep.Server.Storage;

/// <summary>server.db. Requests take turns, each in one transaction that is on the disk before it is answered.</summary>
sealed class Database : IDisposable
{
    const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnly = OwnerReadWrite | UnixFileMode.UserExecute;

    readonly Lock turn = new();
    readonly SqliteConnection connection;

    public Database(string folder)
    {
        var path = Path.Combine(folder, "server.db");
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            CreateOwnerOnly(folder, path);

        // Unpooled, so that the file is free as soon as the server is disposed.
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
            Transact(db => db.Execute(Schema.Sql));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Keeps all that <paramref name="work"/> wrote or, if it throws, none of it.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection);
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    // SQLite gives its -wal and -shm files the mode of the database, so that is made before SQLite sees it.
    static void CreateOwnerOnly(string folder, string database)
    {
        Directory.CreateDirectory(folder, OwnerOnly);
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = OwnerReadWrite,
        };
        new FileStream(database, options).Dispose();
    }
}
