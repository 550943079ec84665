using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zuv.Sandbox.Storage;

/// <summary>
/// The sandbox's SQLite database, used by one thread at a time. Statements are interpolated strings
/// whose values always travel as parameters, never as SQL.
/// </summary>
public sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly FileStream? claim;

    public Database(SandboxOptions options)
    {
        var source = ":memory:";
        if (options.DataDirectory is { } folder)
        {
            source = Path.Combine(CreatePrivateFolder(folder), "sandbox.db");

            // A second sandbox on this folder would take the first one's running matches for abandoned ones, and refund them.
            claim = File.Open(source + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }

        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, ForeignKeys = true }.ToString());
        connection.Open();
    }

    /// <summary>Runs a statement and tells how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(new Row(reader)));
            return rows;
        }
    }

    public bool Any(FormattableString sql) => Query(sql, _ => true).Count > 0;

    /// <summary>Does the work whole or, if it throws, not at all, with no other thread in between. Transactions may nest.</summary>
    public T Transaction<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute($"SAVEPOINT work");
            try
            {
                return work();
            }
            catch
            {
                Execute($"ROLLBACK TO work");
                throw;
            }
            finally
            {
                Execute($"RELEASE work");
            }
        }
    }

    public void Transaction(Action work) => Transaction(() =>
    {
        work();
        return true;
    });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
        claim?.Dispose();
    }

    private static string CreatePrivateFolder(string path) => (OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute)).FullName;

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments().Select((value, i) => command.Parameters.AddWithValue($"@p{i}", Stored(value)).ParameterName);
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, [.. names]);
        return command;
    }

    private static object Stored(object? value) => value switch
    {
        null => DBNull.Value,
        DateTimeOffset time => time.ToUnixTimeMilliseconds(),
        Enum name => name.ToString(),
        _ => value,
    };
}
