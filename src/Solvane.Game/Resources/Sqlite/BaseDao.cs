using static Solvane.Game.Resources.Sqlite.DB;

namespace Solvane.Game.Resources.Sqlite;

/// <summary>Stores beans in the table named after their type. A list of conditions matches the rows that meet all of them.</summary>
public abstract class BaseDao<T>(Database database) : IDao where T : Bean
{
    readonly Database _database = database;

    Database? Opened => _database.open(loadFresh: true) ? _database : null;

    public virtual void OnCreate(Database db)
    {
    }

    public virtual void OnUpgrade(Database db, int oldVersion, int newVersion)
    {
    }

    public abstract Type GetBeanClass();

    public string GetTable() => GetBeanClass().Name;

    public int Insert(T bean) => Opened?.Insert(GetTable(), BeanColumns.ToPairs(bean)) ?? 0;

    public int Delete(long id) => Delete(WithId(id));

    public int Delete(ConditionPair condition) => Delete([condition]);

    public int Delete(IReadOnlyList<ConditionPair>? conditions) => Opened?.Delete(GetTable(), conditions) ?? 0;

    public int Update(T bean) => Update(bean, WithId(bean.Id));

    public int Update(T bean, ConditionPair condition) => Update(bean, [condition]);

    public int Update(T bean, IReadOnlyList<ConditionPair>? conditions) => Update(BeanColumns.ToPairs(bean), conditions);

    public int Update(IReadOnlyList<DataPair> dataList, ConditionPair condition) => Update(dataList, [condition]);

    public int Update(IReadOnlyList<DataPair> dataList, IReadOnlyList<ConditionPair>? conditions) =>
        Opened?.Update(GetTable(), dataList, conditions) ?? 0;

    public bool Exist(long id) => Exist(WithId(id));

    public bool Exist(ConditionPair condition) => Exist([condition]);

    public bool Exist(IReadOnlyList<ConditionPair>? conditions) => Read([SuperDatabase.ID], conditions, orderBy: null).Any();

    public T? GetItem(string fieldName, object value) =>
        Read(fields: null, [Equal(fieldName, value)], orderBy: null).FirstOrDefault();

    public List<T> GetData(IReadOnlyList<ConditionPair>? conditions, string? orderBy) => GetData(fields: null, conditions, orderBy);

    /// <param name="orderBy">A column, which ASC or DESC may follow.</param>
    public List<T> GetData(IReadOnlyList<string>? fields, IReadOnlyList<ConditionPair>? conditions, string? orderBy) =>
        [.. Read(fields, conditions, orderBy)];

    public List<T> GetAllData() => GetData(conditions: null, orderBy: null);

    static ConditionPair WithId(long id) => Equal(SuperDatabase.ID, id);

    static ConditionPair Equal(string fieldName, object value) => new(fieldName, BeanColumns.ToText(value), Condition.EQUAL_TO);

    IEnumerable<T> Read(IReadOnlyList<string>? fields, IReadOnlyList<ConditionPair>? conditions, string? orderBy)
    {
        using var rows = Opened?.Select(GetTable(), fields, conditions, orderBy);
        while (rows?.Next() == true)
        {
            yield return (T)BeanColumns.ToBean(GetBeanClass(), rows);
        }
    }
}
