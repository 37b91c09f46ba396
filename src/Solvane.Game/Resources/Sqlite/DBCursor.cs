using Microsoft.Data.Sqlite;

namespace Solvane.Game.Resources.Sqlite;

/// <summary>Walks the rows of a query and reads their columns by name. Dispose it when done.</summary>
public sealed class DBCursor : IDisposable
{
    readonly SqliteCommand command;
    readonly SqliteDataReader reader;

    internal DBCursor(SqliteCommand command)
    {
        this.command = command;
        reader = command.ExecuteReader();
    }

    public bool Next() => reader.Read();

    /// <summary>Whether the column was selected and is not null in this row.</summary>
    public bool HasValue(string name) =>
        Enumerable.Range(0, reader.FieldCount).Any(column => reader.GetName(column) == name && !reader.IsDBNull(column));

    public string? GetString(string name) => GetValue(name) is null ? null : reader.GetString(reader.GetOrdinal(name));

    public int GetInt(string name) => reader.GetInt32(reader.GetOrdinal(name));

    public long GetLong(string name) => reader.GetInt64(reader.GetOrdinal(name));

    public short GetShort(string name) => reader.GetInt16(reader.GetOrdinal(name));

    public double GetDouble(string name) => reader.GetDouble(reader.GetOrdinal(name));

    public float GetFloat(string name) => reader.GetFloat(reader.GetOrdinal(name));

    public object? GetValue(string name) => reader[name] is var value and not DBNull ? value : null;

    public void Dispose()
    {
        reader.Dispose();
        command.Dispose();
    }
}
