using Microsoft.Data.Sqlite;

namespace Bannerkeep.Desktop.Storage;

/// <summary>An SQLite file with the one table prefs(key, value). It is open only during a call.</summary>
/// <remarks>Every failure comes out as an <see cref="IOException"/>.</remarks>
sealed class PrefsFile(string path)
{
    const string Table = "prefs(key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)";

    // SQLite's result codes for a missing table, a broken database and a file that is none.
    static readonly int[] damageCodes = [1, 11, 26];

    // What SQLite keeps of the table that Transact makes: anything else was made by some other hand.
    static readonly (string Type, string Name, string? Sql)[] schema =
    [
        ("table", "prefs", $"CREATE TABLE {Table}"),
        ("index", "sqlite_autoindex_prefs_1", null),
    ];

    public bool Exists => File.Exists(path);

    /// <summary>Every value in the file, or null if it is damaged or holds anything but the one table.</summary>
    public Dictionary<string, string>? ReadAll()
    {
        try
        {
            using var connection = Connect(path);
            if (
                Command(connection, "PRAGMA integrity_check").ExecuteScalar() is not "ok"
                || !HasOnlyTheTable(connection)
            )
                return null;

            Dictionary<string, string> values = [];
            using var rows = Command(connection, "SELECT key, value FROM prefs").ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return values;
        }
        catch (SqliteException failure) when (IsDamage(failure))
        {
            return null;
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>Applies changes in one transaction; a null value deletes its key.</summary>
    /// <returns>False, with nothing written, when the file has been damaged since it was read.</returns>
    public bool TryApply(IReadOnlyDictionary<string, string?> changes)
    {
        try
        {
            Writing(() => Transact(path, changes));
            return true;
        }
        catch (IOException failure) when (IsDamage(failure.InnerException))
        {
            return false;
        }
    }

    /// <summary>Builds a new file beside this one and swaps it in, so that no half-made file ever has its name.</summary>
    /// <remarks>A file that is a link to another stays one: the file that it leads to is the one replaced.</remarks>
    public void Replace(IReadOnlyDictionary<string, string?> values) =>
        Writing(() =>
        {
            var target = LinkedFile();
            var draft = target + ".new";
            File.Delete(JournalOf(draft));
            OwnerOnly.WriteAllBytes(draft, []);
            Transact(draft, values);

            // A journal left by the old file would be played back into the new one.
            File.Delete(JournalOf(target));
            File.Move(draft, target, overwrite: true);
        });

    public void CopyTo(string destination) =>
        Writing(() => OwnerOnly.WriteAllBytes(destination, File.ReadAllBytes(path)));

    static string JournalOf(string database) => database + "-journal";

    string LinkedFile() =>
        new FileInfo(path) is { LinkTarget: not null } link
            ? link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? path
            : path;

    static bool IsDamage(Exception? failure) =>
        failure is SqliteException sqlite && damageCodes.Contains(sqlite.SqliteErrorCode);

    static void Transact(string database, IReadOnlyDictionary<string, string?> changes)
    {
        using var connection = Connect(database);
        using var transaction = connection.BeginTransaction();
        Command(connection, $"CREATE TABLE IF NOT EXISTS {Table}").ExecuteNonQuery();
        foreach (var (key, value) in changes)
        {
            var sql = value is null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)";
            using var command = Command(connection, sql);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    static bool HasOnlyTheTable(SqliteConnection connection)
    {
        List<(string, string, string?)> found = [];
        using var rows = Command(connection, "SELECT type, name, sql FROM sqlite_master ORDER BY name").ExecuteReader();
        while (rows.Read())
            found.Add((rows.GetString(0), rows.GetString(1), rows.IsDBNull(2) ? null : rows.GetString(2)));
        return found.SequenceEqual(schema);
    }

    static SqliteConnection Connect(string database)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = database,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            // The game waits for a save, so a file that some other program holds must fail soon.
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static void Writing(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
