namespace Bannerkeep.Server.Storage;

/// <summary>server.db. Requests take turns, each in one transaction that is on the disk before it is answered.</summary>
sealed class Database : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly Lock turn = new();
    readonly SqliteConnection connection;

    public Database(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly);

        // Unpooled, so that the file is free as soon as the server is disposed.
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            Pooling = false,
        };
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
}
