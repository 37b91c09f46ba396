/*
 * Tests the SQLite layer through two small beans and their data access classes. Open builds a
 * database at a given version and registers the classes; the database then calls their OnCreate or
 * OnUpgrade hooks, which log to the shared Calls list. One test sends awkward values and column
 * names through inserts, queries, updates and deletes, and the other reopens the same file at
 * rising versions.
 */
using Solvane.Game.Resources.Sqlite;
using static Solvane.Game.Resources.Sqlite.DB;

namespace Solvane.Game.Tests.Resources;

public class SqliteTests
{
    /// <summary>
    /// The opening test compares this whole list, so hooks run by another test in the same process
    /// would break it.
    /// </summary>
    static readonly List<string> Calls = [];

    static SuperDatabase Open(int version)
    {
        var database = new SuperDatabase("test.db", version);
        database.registerDao<Dao<Note>>(1);
        if (version > 1)
            database.registerDao<TagDao>(3);
        return database;
    }

    [GameFact]
    public void BeansGoThroughTheDatabaseAndNoTextBecomesSql()
    {
        using var database = Open(1);
        var notes = database.GetDao<Dao<Note>>();
        // The quote would end a string literal if the value were pasted into the SQL. Reading the
        // same text back shows that it travelled as data.
        const string hostile = "x'); DROP TABLE Note; --";
        notes.Insert(new Note(hostile, 10, true, 0.1f));
        notes.Insert(new Note(null, 9, false, -2));

        Assert.Equal((hostile, 10, true, 0.1f), notes.GetItem("text", hostile)!.Values);
        // Both orders, 10 and 9, exceed 8; ascending order puts the second note first, hence ids 2
        // and 1. The column is named like an SQL keyword, so the statement has to quote it.
        Assert.Equal([2, 1], notes.GetData([new("order", "8", Condition.GREATER_THAN)], "order ASC").Select(note => note.Id));
        Assert.Equal(1, notes.Update([new DataPair("isRead", "2")], new ConditionPair("order", "10", (Condition)9)));
        Assert.False(notes.GetAllData()[0].Values.IsRead);

        // Names that match no column give an empty list or a count of 0 instead of an exception,
        // and the table stays intact for the deletes that follow.
        Assert.Empty(notes.GetData(null, "order; DROP TABLE Note"));
        Assert.Empty(notes.GetData(["absent"], null, null));
        Assert.Equal(0, notes.Delete(new ConditionPair("1=1 OR _id", "0", Condition.EQUAL_TO)));
        Assert.Equal(1, notes.Delete(2));
        Assert.Equal((true, false), (notes.Exist(1), notes.Exist(2)));
        // An empty condition list matches all rows; only note 1 is left by now, so the count is 1.
        Assert.Equal(1, notes.Delete([]));
    }

    [GameFact]
    public void OpeningCreatesOrUpgradesByTheStoredVersion()
    {
        Assert.False(Open(0).open(loadFresh: true));
        // The first pass creates, the second finds the stored version equal and calls no hook, and
        // the third upgrades from 1 to 3. Tag is new at that point, yet it gets OnUpgrade and not
        // OnCreate.
        foreach (var version in new[] { 1, 1, 3 })
        {
            using var database = Open(version);
            Assert.True(database.open(loadFresh: true));
            Assert.Equal(version == 3, database.IsTableExists(nameof(Tag)));
        }

        Assert.Equal(["create Note", "upgrade Note 1 3", "upgrade Tag 1 3"], Calls);
    }

    /// <summary>
    /// The field names, not the constructor's parameter names, are the columns that the test
    /// queries.
    /// </summary>
    sealed class Note(string? words, int place, bool read, float amount) : Bean
    {
        readonly string? text = words;
        readonly int order = place;
        readonly bool isRead = read;
        readonly float weight = amount;

        Note() : this(null, 0, false, 0)
        {
        }

        public (string? Text, int Order, bool IsRead, float Weight) Values => (text, order, isRead, weight);
    }

    sealed class Tag : Bean;

    sealed class TagDao(Database database) : Dao<Tag>(database);

    class Dao<T>(Database database) : BaseDao<T>(database) where T : Bean
    {
        public override Type GetBeanClass() => typeof(T);

        public override void OnCreate(Database db) => Calls.Add($"create {GetTable()}");

        public override void OnUpgrade(Database db, int oldVersion, int newVersion) =>
            Calls.Add($"upgrade {GetTable()} {oldVersion} {newVersion}");
    }
}
