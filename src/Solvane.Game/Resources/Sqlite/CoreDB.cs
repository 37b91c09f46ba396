namespace Solvane.Game.Resources.Sqlite;

/// <summary>The game's own database. A feature that adopts it registers its DAO here and raises the version.</summary>
public sealed class CoreDB : SuperDatabase
{
    public const string DB_NAME = "MyDatabase.db";
    public const int DB_VERSION = 1;

    static readonly Lazy<CoreDB> Holder = new(() => new CoreDB());

    CoreDB() : base(DB_NAME, DB_VERSION)
    {
    }

    public static CoreDB get() => Holder.Value;
}
