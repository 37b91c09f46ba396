using System.Globalization;
using System.Reflection;

namespace Solvane.Game.Resources.Sqlite;

/// <summary>Maps the fields of a <see cref="Bean"/> to columns and back.</summary>
static class BeanColumns
{
    /// <summary>How a field type is declared and read; a reader's null leaves the field as it is.</summary>
    sealed record Kind(string SqlType, Func<DBCursor, string, object?> Read);

    static readonly Dictionary<Type, Kind> Kinds = new()
    {
        [typeof(string)] = new("TEXT", (row, name) => row.GetString(name)),
        [typeof(int)] = new("INTEGER", (row, name) => row.GetInt(name)),
        [typeof(long)] = new("INTEGER", (row, name) => row.GetLong(name)),
        [typeof(short)] = new("INTEGER", (row, name) => row.GetShort(name)),
        [typeof(bool)] = new("INTEGER", (row, name) => row.GetLong(name) == 1),
        [typeof(byte)] = new("INTEGER", (row, name) =>
            byte.TryParse(row.GetString(name), CultureInfo.InvariantCulture, out var value) ? value : null),
        [typeof(double)] = new("REAL", (row, name) => row.GetDouble(name)),
        [typeof(float)] = new("REAL", (row, name) => row.GetFloat(name)),
    };

    /// <summary>The persisted fields other than the key, the type's own first.</summary>
    public static IEnumerable<FieldInfo> DataFields(Type beanType) => Fields(beanType).Where(field => field.Name != SuperDatabase.ID);

    public static string SqlType(FieldInfo field) => Kinds[field.FieldType].SqlType;

    public static List<DB.DataPair> ToPairs(Bean bean) =>
        [.. DataFields(bean.GetType()).Select(field => new DB.DataPair(field.Name, ToText(field.GetValue(bean))))];

    public static string? ToText(object? value) => value switch
    {
        null => null,
        bool flag => flag ? "1" : "0",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    /// <summary>A bean of the cursor's row; a column that is null or was not selected leaves its field at the default.</summary>
    public static Bean ToBean(Type beanType, DBCursor row)
    {
        var bean = (Bean)Activator.CreateInstance(beanType, nonPublic: true)!;
        foreach (var field in Fields(beanType).Where(field => row.HasValue(field.Name)))
        {
            if (Kinds[field.FieldType].Read(row, field.Name) is { } value)
            {
                field.SetValue(bean, value);
            }
        }

        return bean;
    }

    static IEnumerable<FieldInfo> Fields(Type beanType)
    {
        var fields = new List<FieldInfo>();
        for (var type = beanType; type is not null; type = type.BaseType)
        {
            var declared = type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            fields.AddRange(declared.OrderBy(field => field.MetadataToken));
        }

        return fields.Where(field => Kinds.ContainsKey(field.FieldType)).DistinctBy(field => field.Name);
    }
}
