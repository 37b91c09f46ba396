namespace Solvane.Game.Resources.Sqlite;

/// <summary>An explicit table schema, for a table that no bean describes.</summary>
public sealed class DBTable(string name)
{
    public string Name { get; } = name;
    public List<DB.Field> Schema { get; } = [];

    public void AddField(string fieldName, DB.DataType fieldType, int size, bool isNotNull, bool isPrimaryKey, bool isUnique) =>
        Schema.Add(new DB.Field(fieldName, DB.convert(fieldType), size, isPrimaryKey, isNotNull, isUnique));

    internal string CreateStatement()
    {
        var keys = Schema.Where(field => field.isPrimaryKey).Select(field => Statement.Quote(field.name)).ToList();
        var clauses = Schema.Select(Declare).ToList();
        if (keys.Count > 0)
        {
            clauses.Add($"PRIMARY KEY ({string.Join(", ", keys)})");
        }

        return $"CREATE TABLE IF NOT EXISTS {Statement.Quote(Name)} ({string.Join(", ", clauses)})";
    }

    static string Declare(DB.Field field)
    {
        var type = field.type switch
        {
            DB.DataType.DB_INT => "INTEGER",
            DB.DataType.DB_VARCHAR => $"VARCHAR({field.size})",
            _ => "TEXT",
        };
        return $"{Statement.Quote(field.name)} {type}{(field.isNotNull ? " NOT NULL" : "")}{(field.isUnique ? " UNIQUE" : "")}";
    }
}
