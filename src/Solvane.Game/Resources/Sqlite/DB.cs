namespace Solvane.Game.Resources.Sqlite;

/// <summary>The column types, values and conditions in which callers talk to a <see cref="Database"/>.</summary>
public static class DB
{
    /// <summary>The type of a column in an explicit schema.</summary>
    public enum DataType { DB_INT = 1, DB_STRING, DB_TEXT, DB_VARCHAR }

    /// <summary>How a column is compared with a value.</summary>
    public enum Condition { LESS_THAN = 1, GREATER_THAN, EQUAL_TO }

    /// <summary>A column of an explicit schema.</summary>
    public readonly record struct Field(string name, DataType type, int size, bool isPrimaryKey, bool isNotNull, bool isUnique);

    /// <summary>A column and the value to store in it.</summary>
    public sealed record DataPair(string FieldName, string? Value);

    /// <summary>A column compared with a value.</summary>
    public sealed record ConditionPair(string FieldName, string? Value, Condition Condition)
    {
        public Condition Condition { get; } = convert(Condition);

        public string GetSymbol() => Condition switch
        {
            Condition.LESS_THAN => "<",
            Condition.GREATER_THAN => ">",
            _ => "=",
        };
    }

    public static DataType convert(DataType type) => Enum.IsDefined(type) ? type : DataType.DB_VARCHAR;

    public static Condition convert(Condition condition) => Enum.IsDefined(condition) ? condition : Condition.EQUAL_TO;
}
