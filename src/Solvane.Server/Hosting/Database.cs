using System.Buffers.Binary;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Solvane.Server.Hosting;

/// <summary>The backend's SQLite file. Statements are interpolated strings whose holes become parameters, never SQL text.</summary>
sealed class Database : IDisposable
{
    // Each write raises the generation, and the good copy beside the file is taken after it: a file that opens with an older
    // generation than its copy has lost calls (a log cut short is read by SQLite as if its lost part had never been written).
    const string StateTable = "CREATE TABLE IF NOT EXISTS backend_state (id INTEGER PRIMARY KEY CHECK (id = 1), generation INTEGER NOT NULL)";
    const string FirstState = "INSERT OR IGNORE INTO backend_state VALUES (1, 0)";
    const uint LogMagic = 0x377f0682;
    const int LogHeaderBytes = 32;
    const int FrameHeaderBytes = 24;

    static long databases;

    readonly Lock gate = new();
    readonly TimeProvider time;
    readonly string copier = $"{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}-{Interlocked.Increment(ref databases).ToString(CultureInfo.InvariantCulture)}";
    readonly SqliteConnection connection;
    readonly string path;
    long copiedAt;
    bool isBehind;
    bool isPrecious;
    bool isClosed;
    ITimer? catchUp;

    /// <summary>
    /// A file or log that is damaged, or that has lost what the last good copy holds, is set aside with its log, and the
    /// backend goes on from that copy; <paramref name="reportDamage"/> hears of it. When the copy is missing or damaged too,
    /// it is set aside as well, the backend starts afresh, and <paramref name="reportLoss"/> hears of it.
    /// </summary>
    public Database(
        string path, IEnumerable<string> tables, Action<string>? reportDamage = null, Action<string>? reportLoss = null, TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        this.path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(this.path)!);
        connection = new(ConnectionText(this.path));
        string[] schema = [StateTable, .. tables];
        if (Damage() is { } damage)
        {
            var said = $"{Path.GetFileName(this.path)} {damage}; it has been set aside as {Path.GetFileName(SetAside(this.path))}";
            if (IsWhole(GoodCopy) is not null)
            {
                using (var copy = new SqliteConnection(ReadOnly(GoodCopy)))
                {
                    copy.Open();
                    CopyTo(copy, this.path, copier);
                }

                reportDamage?.Invoke(said + ", and the last good copy is used.");
            }
            else
            {
                var copy = File.Exists(GoodCopy)
                    ? $", and its last good copy, damaged too, as {Path.GetFileName(SetAside(GoodCopy))}"
                    : ", and it has no good copy";
                reportLoss?.Invoke(said + copy + ": the backend starts afresh.");
            }
        }

        connection.Open();

        // With a write-ahead log, NORMAL keeps every committed call across a kill of the process and never keeps half of one;
        // only a crash of the whole system may take back the last few. FULL would wait for the disk at every purchase.
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN; {string.Join(";", schema)}; {FirstState}; COMMIT";
        command.ExecuteNonQuery();
        lock (gate)
            KeepGoodCopy();
    }

    /// <summary>
    /// How long the good copy may lag behind the file. A write is copied at once when it is precious (see
    /// <see cref="KeepAtOnce"/>); the others of that while are copied together at its end, so that a burst of calls costs one
    /// copy rather than one each. A damaged file then costs at most the ordinary calls of that while.
    /// </summary>
    public static TimeSpan CopyEvery { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Runs <paramref name="work"/> alone, and keeps all that it wrote or, when it throws, nothing.</summary>
    public T Transact<T>(Func<Database, T> work)
    {
        lock (gate)
        {
            isPrecious = false;
            using var transaction = connection.BeginTransaction();
            var before = Changes();
            var result = work(this);
            var hasWritten = Changes() != before;
            if (hasWritten)
                Execute($"UPDATE backend_state SET generation = generation + 1");
            transaction.Commit();
            if (hasWritten)
            {
                isBehind = true;
                if (isPrecious || time.GetElapsedTime(copiedAt) >= CopyEvery)
                    KeepGoodCopy();
                else
                    catchUp ??= time.CreateTimer(_ => CatchUp(), null, CopyEvery - time.GetElapsedTime(copiedAt), Timeout.InfiniteTimeSpan);
            }

            return result;
        }
    }

    /// <summary>Has the write of the running transaction (a purchase, a grant) copied as soon as it is committed.</summary>
    public void KeepAtOnce()
    {
        if (!gate.IsHeldByCurrentThread)
            throw new InvalidOperationException("The database is used only inside Transact.");
        isPrecious = true;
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

    /// <summary>Copies what the good copy lacks, and closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (isClosed)
                return;
            if (isBehind)
                KeepGoodCopy();
            isClosed = true;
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

    /// <summary>The last copy that was whole, beside the file; it is replaced only by another whole one.</summary>
    string GoodCopy => path + ".previous";

    static string ConnectionText(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString();

    static string ReadOnly(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();

    long Changes()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT total_changes()";
        return (long)command.ExecuteScalar()!;
    }

    void KeepGoodCopy()
    {
        CopyTo(connection, GoodCopy, copier);
        (isBehind, copiedAt) = (false, time.GetTimestamp());
        catchUp?.Dispose();
        catchUp = null;
    }

    void CatchUp()
    {
        lock (gate)
        {
            if (isBehind && !isClosed)
                KeepGoodCopy();
        }
    }

    /// <summary>Writes a whole copy of an open database aside and renames it over the file. A kill cannot leave it half written.</summary>
    static void CopyTo(SqliteConnection source, string file, string copier)
    {
        // A name of its own for each database (its copies take turns inside its gate): another backend on the same folder may
        // be copying at the same moment. The name stays the same from copy to copy, as SQLite keeps a pool group for good for
        // every connection text that it has seen.
        var aside = $"{file}.{copier}.new";
        using (var copy = new SqliteConnection(ConnectionText(aside)))
        {
            copy.Open();
            source.BackupDatabase(copy);
            using var plain = copy.CreateCommand();
            plain.CommandText = "PRAGMA journal_mode = DELETE";
            plain.ExecuteNonQuery();
        }

        File.Move(aside, file, overwrite: true);
    }

    /// <summary>What is wrong with the file and its log, or null when they are whole and hold at least what the good copy does.</summary>
    string? Damage()
    {
        if (!File.Exists(path))
            return File.Exists(path + "-wal") ? "is missing beside its log" : null;

        // SQLite takes an empty file for a new database. It is one only when it never held anything, and so has no copy.
        if (IsEmpty(path) && IsEmpty(path + "-wal"))
            return File.Exists(GoodCopy) ? "is empty, though it held calls before" : null;
        if (LogDamage(path + "-wal") is { } log)
            return log;
        if (IsWhole(path) is not { } generation)
            return "is damaged";
        return IsWhole(GoodCopy) is { } copied && copied > generation ? "has lost calls that its last good copy holds" : null;
    }

    /// <summary>Whether a log has a header and whole frames. SQLite takes a damaged log for a shorter one without a word.</summary>
    static string? LogDamage(string log)
    {
        if (!File.Exists(log) || new FileInfo(log).Length == 0)
            return null;
        Span<byte> header = stackalloc byte[LogHeaderBytes];
        using var file = File.OpenRead(log);
        if (file.Length < LogHeaderBytes || file.Read(header) < LogHeaderBytes)
            return "has a log cut short";
        var pageSize = BinaryPrimitives.ReadInt32BigEndian(header[8..]);
        if ((BinaryPrimitives.ReadUInt32BigEndian(header) | 1) != (LogMagic | 1) || pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0)
            return "has a damaged log";
        return (file.Length - LogHeaderBytes) % (FrameHeaderBytes + pageSize) == 0 ? null : "has a log cut short";
    }

    /// <summary>The generation of a file that opens and passes SQLite's own check; null for any other.</summary>
    static long? IsWhole(string file)
    {
        if (IsEmpty(file))
            return null;
        try
        {
            using var connection = new SqliteConnection(ReadOnly(file));
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check(1)";
            if (check.ExecuteScalar() is not "ok")
                return null;
            check.CommandText = "SELECT count(*) FROM sqlite_master WHERE name = 'backend_state'";
            if (check.ExecuteScalar() is 0L)
                return 0;
            check.CommandText = "SELECT generation FROM backend_state";
            return check.ExecuteScalar() as long? ?? 0;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>Whether a file is missing or holds nothing.</summary>
    static bool IsEmpty(string file) => !File.Exists(file) || new FileInfo(file).Length == 0;

    static string SetAside(string path)
    {
        var target = path + ".damaged";
        for (var number = 2; File.Exists(target) || File.Exists(target + "-wal"); number++)
            target = $"{path}.damaged{number}";
        foreach (var suffix in ((string[])["", "-wal", "-shm"]).Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix, overwrite: true);
        return target;
    }
}
