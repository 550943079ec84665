/*
 * Lets query code map the current row by column name; each getter reads straight from the reader,
 * so values must be taken before it moves on.
 */
using System.Data;
using Microsoft.Data.Sqlite;

namespace Zuv.Sandbox.Storage;

/// <summary>The current row of a query. Times are stored as Unix milliseconds, enumerations by name.</summary>
public readonly struct Row(SqliteDataReader reader)
{
    public string Text(string column) => reader.GetString(column);

    public string? OptionalText(string column) => reader.IsDBNull(column) ? null : Text(column);

    public int Int(string column) => reader.GetInt32(column);

    public long Long(string column) => reader.GetInt64(column);

    public bool Flag(string column) => reader.GetBoolean(column);

    public byte[] Bytes(string column) => reader.GetFieldValue<byte[]>(column);

    public DateTimeOffset Time(string column) => DateTimeOffset.FromUnixTimeMilliseconds(Long(column));

    /// <summary>
    /// An unknown name makes Enum.Parse throw, so renaming a member breaks the rows already stored
    /// under it.
    /// </summary>
    public T Choice<T>(string column) where T : struct, Enum => Enum.Parse<T>(Text(column));
}
