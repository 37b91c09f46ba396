namespace Solvane.Game.Resources.Sqlite;

/// <summary>What a database needs of a data-access object to create and upgrade its table.</summary>
public interface IDao
{
    void OnCreate(Database db);

    void OnUpgrade(Database db, int oldVersion, int newVersion);

    Type GetBeanClass();
}
