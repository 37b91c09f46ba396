namespace Solvane.Game.Resources.Sqlite;

/// <summary>Builds the pieces of one statement on a table: values become parameters, and names must be its columns.</summary>
sealed class Statement(string table, IReadOnlySet<string> columns)
{
    readonly List<object?> values = [];

    public string Table => Quote(table);
    public object?[] Values => [.. values];

    /// <summary>False once a name was asked for that the table does not have; such a statement must not run.</summary>
    public bool IsValid { get; private set; } = columns.Count > 0;

    public static string Quote(string name) => $"\"{name.Replace("\"", "\"\"")}\"";

    public string Column(string name)
    {
        IsValid &= columns.Contains(name);
        return Quote(name);
    }

    public string Columns(IEnumerable<string> names) => string.Join(", ", names.Select(Column));

    public string Bind(string? value)
    {
        values.Add(value);
        return $"?{values.Count}";
    }

    public string Set(IEnumerable<DB.DataPair> pairs) =>
        string.Join(", ", pairs.Select(pair => $"{Column(pair.FieldName)} = {Bind(pair.Value)}"));

    public string Where(IReadOnlyList<DB.ConditionPair>? conditions) => conditions is { Count: > 0 }
        ? " WHERE " + string.Join(" AND ", conditions.Select(Compare))
        : "";

    public string OrderBy(string? order)
    {
        switch (order?.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case null or []:
                return "";
            case [var name]:
                return $" ORDER BY {Column(name)}";
            case [var name, var direction] when direction.ToUpperInvariant() is "ASC" or "DESC":
                return $" ORDER BY {Column(name)} {direction}";
            default:
                IsValid = false;
                return "";
        }
    }

    string Compare(DB.ConditionPair test) => $"{Column(test.FieldName)} {test.GetSymbol()} {Bind(test.Value)}";
}
