using Microsoft.Data.Sqlite;

namespace Solvane.Game.Resources.Sqlite;

/// <summary>
/// A versioned SQLite file. All databases share one connection, which serves the file that was opened last; an operation that has no
/// connection, names an unknown column or fails gives false, 0 or null.
/// </summary>
public abstract class Database(string name, int version) : IDisposable
{
    static SqliteConnection? _database;
    static Database? _served;

    readonly int _newVersion = version;
    readonly string _versionKey = "key_sqlite_db_version_" + name;
    bool _isConnected;

    public string Name { get; } = name;

    /// <summary>The folder of the database file.</summary>
    public string Path { get; set; } = DataFolder.Files;

    SqliteConnection? Connection => _served?.Name == Name ? _database : null;

    /// <summary>Connects, then creates or migrates the tables.</summary>
    /// <param name="loadFresh">A file that does not exist yet starts as the copy packaged with the game, when there is one.</param>
    public bool open(bool loadFresh)
    {
        if (_isConnected && Connection is not null)
        {
            return true;
        }

        if (_newVersion < 1 || !Connect(loadFresh))
        {
            return false;
        }

        // Marked first: the hooks below may use DAOs, each of which opens the database.
        _isConnected = true;
        var stored = Prefs.GetInt(_versionKey);
        if (stored == _newVersion)
        {
            return true;
        }

        if (stored == 0)
        {
            onCreate();
        }
        else if (stored < _newVersion)
        {
            onUpgrade(stored, _newVersion);
        }
        else
        {
            onDowngrade(stored, _newVersion);
        }

        Prefs.SetInt(_versionKey, _newVersion);
        return true;
    }

    public virtual void Dispose()
    {
        if (Connection is not null)
        {
            Disconnect();
        }

        _isConnected = false;
    }

    protected abstract void onCreate();

    protected abstract void onUpgrade(int oldVersion, int newVersion);

    protected virtual void onDowngrade(int oldVersion, int newVersion)
    {
    }

    public bool CreateTable(DBTable table) => TryExecute(table.CreateStatement()) is not null;

    public bool DeleteTable(string tableName) => TryExecute($"DROP TABLE IF EXISTS {Statement.Quote(tableName)}") is not null;

    public bool IsTableExists(string tableName) => ColumnsOf(tableName).Count > 0;

    public int ClearTable(string tableName) => Delete(tableName, []);

    public int Insert(string tableName, IReadOnlyList<DB.DataPair> dataList) => Change(tableName, sql => dataList.Count == 0
        ? $"INSERT INTO {sql.Table} DEFAULT VALUES"
        : $"INSERT INTO {sql.Table} ({sql.Columns(dataList.Select(pair => pair.FieldName))}) "
            + $"VALUES ({string.Join(", ", dataList.Select(pair => sql.Bind(pair.Value)))})");

    public int Update(string tableName, IReadOnlyList<DB.DataPair> dataList, DB.ConditionPair condition) =>
        Update(tableName, dataList, [condition]);

    public int Update(string tableName, IReadOnlyList<DB.DataPair> dataList, IReadOnlyList<DB.ConditionPair>? conditions) =>
        dataList.Count == 0 ? 0 : Change(tableName, sql => $"UPDATE {sql.Table} SET {sql.Set(dataList)}{sql.Where(conditions)}");

    public int Delete(string tableName, DB.ConditionPair condition) => Delete(tableName, [condition]);

    public int Delete(string tableName, IReadOnlyList<DB.ConditionPair>? conditions) =>
        Change(tableName, sql => $"DELETE FROM {sql.Table}{sql.Where(conditions)}");

    public DBCursor? Query(string tableName, IReadOnlyList<string>? fields, DB.ConditionPair condition) =>
        Select(tableName, fields, [condition], orderBy: null);

    public DBCursor? GetAllData(string tableName) => Select(tableName, fields: null, conditions: null, orderBy: null);

    public DBCursor? Select(
        string tableName, IReadOnlyList<string>? fields, IReadOnlyList<DB.ConditionPair>? conditions, string? orderBy)
    {
        var sql = new Statement(tableName, ColumnsOf(tableName));
        var columns = fields is { Count: > 0 } ? sql.Columns(fields) : "*";
        var text = $"SELECT {columns} FROM {sql.Table}{sql.Where(conditions)}{sql.OrderBy(orderBy)}";
        return sql.IsValid ? Query(text, sql.Values) : null;
    }

    /// <summary>Runs a statement whose placeholders ?1, ?2... stand for <paramref name="values"/>; gives the rows changed.</summary>
    public int Execute(string sql, params object?[] values) => Math.Max(TryExecute(sql, values) ?? 0, 0);

    /// <inheritdoc cref="Execute"/>
    public int Insert(string sql, params object?[] values) => Execute(sql, values);

    /// <inheritdoc cref="Execute"/>
    public int Update(string sql, params object?[] values) => Execute(sql, values);

    /// <summary>Runs a query whose placeholders ?1, ?2... stand for <paramref name="values"/>.</summary>
    public DBCursor? Query(string sql, params object?[] values) => Run(sql, values, command => new DBCursor(command));

    int? TryExecute(string sql, params object?[] values) => Run<int?>(sql, values, command =>
    {
        using (command)
        {
            return command.ExecuteNonQuery();
        }
    });

    int Change(string tableName, Func<Statement, string> build)
    {
        var sql = new Statement(tableName, ColumnsOf(tableName));
        var text = build(sql);
        return sql.IsValid ? Execute(text, sql.Values) : 0;
    }

    HashSet<string> ColumnsOf(string tableName)
    {
        var columns = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using var rows = Query("SELECT name FROM pragma_table_info(?1)", tableName);
        while (rows?.Next() == true)
        {
            columns.Add(rows.GetString("name")!);
        }

        return columns;
    }

    T? Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        if (Connection is not { } connection)
        {
            return default;
        }

        var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"?{index + 1}", value ?? DBNull.Value)));
        try
        {
            return run(command);
        }
        catch (SqliteException error)
        {
            command.Dispose();
            Log.Error(error.Message);
            return default;
        }
    }

    bool Connect(bool loadFresh)
    {
        Disconnect();
        var file = System.IO.Path.Combine(Path, Name);
        var packaged = StreamingAssetHelper.CombinePath(Name);
        try
        {
            Directory.CreateDirectory(Path);
            if (loadFresh && !File.Exists(file) && File.Exists(packaged))
            {
                FileHelper.CopyFile(packaged, file, isOverwrite: false);
            }

            _database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
            _database.Open();
            _served = this;
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            Disconnect();
            return false;
        }
    }

    static void Disconnect()
    {
        _database?.Dispose();
        _database = null;
        _served = null;
    }
}
