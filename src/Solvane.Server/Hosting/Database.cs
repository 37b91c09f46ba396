using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Solvane.Server.Hosting;

/// <summary>The backend's SQLite file. Statements are interpolated strings whose holes become parameters, never SQL text.</summary>
sealed class Database : IDisposable
{
    readonly Lock gate = new();
    readonly SqliteConnection connection;

    /// <summary>A file that is damaged is set aside, and the backend starts afresh.</summary>
    public Database(string path, IEnumerable<string> tables, Action<string>? reportDamage = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());
        connection.Open();
        if (!IsSound())
        {
            connection.Close();
            var keptAs = SetAside(path);
            reportDamage?.Invoke($"{Path.GetFileName(path)} is damaged and has been set aside as {Path.GetFileName(keptAs)}.");
            connection.Open();
        }

        // With a write-ahead log, NORMAL keeps every committed call across a kill of the process and never keeps half of one;
        // only a crash of the whole system may take back the last few. FULL would wait for the disk at every purchase.
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN; {string.Join(";", tables)}; COMMIT";
        command.ExecuteNonQuery();
    }

    /// <summary>Runs <paramref name="work"/> alone, and keeps all that it wrote or, when it throws, nothing.</summary>
    public T Transact<T>(Func<Database, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(this);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement and returns how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The number in the first column of the first row; 0 when there is none.</summary>
    public long Number(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar() is long number ? number : 0;
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        if (!gate.IsHeldByCurrentThread)
        {
            throw new InvalidOperationException("The database is used only inside Transact.");
        }

        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    static string SetAside(string path)
    {
        var target = path + ".damaged";
        for (var number = 2; File.Exists(target); number++)
            target = $"{path}.damaged{number}";
        foreach (var suffix in ((string[])["", "-wal", "-shm"]).Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix, overwrite: true);
        return target;
    }

    bool IsSound()
    {
        try
        {
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check(1)";
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB)
        {
            return false;
        }
    }
}
