namespace Solvane.Game.Resources.Sqlite;

/// <summary>A database whose tables follow from its DAOs, each registered at the version that introduced its table.</summary>
public class SuperDatabase(string name, int version) : Database(name, version)
{
    public const string ID = "_id";

    readonly Dictionary<int, List<Type>> _daoTypes = [];
    readonly Dictionary<string, IDao> _daoMap = [];

    public static void createTable(Database database, Type beanType)
    {
        var columns = BeanColumns.DataFields(beanType)
            .Select(field => $", {Statement.Quote(field.Name)} {BeanColumns.SqlType(field)}");
        database.Execute($"CREATE TABLE IF NOT EXISTS {Statement.Quote(beanType.Name)} "
            + $"({ID} INTEGER PRIMARY KEY AUTOINCREMENT{string.Concat(columns)})");
    }

    public void registerDao<T>(int version) where T : IDao
    {
        _daoTypes.TryAdd(version, []);
        _daoTypes[version].Add(typeof(T));
        _daoMap[typeof(T).Name] = (T)Activator.CreateInstance(typeof(T), this)!;
    }

    public T GetDao<T>() where T : IDao => GetDao<T>(typeof(T).Name);

    public T GetDao<T>(string daoName) where T : IDao => (T)_daoMap[daoName];

    protected override void onCreate()
    {
        foreach (var dao in _daoMap.Values)
        {
            createTable(this, dao.GetBeanClass());
            dao.OnCreate(this);
        }
    }

    protected override void onUpgrade(int oldVersion, int newVersion)
    {
        for (var version = oldVersion + 1; version <= newVersion; version++)
        {
            foreach (var daoType in _daoTypes.GetValueOrDefault(version, []))
            {
                createTable(this, _daoMap[daoType.Name].GetBeanClass());
            }
        }

        foreach (var dao in _daoMap.Values)
        {
            dao.OnUpgrade(this, oldVersion, newVersion);
        }
    }
}
