namespace Solvane.Game.Resources.Sqlite;

/// <summary>The base of a row type. Its non-public fields of text, number and boolean types are the table's columns.</summary>
public abstract class Bean
{
    long _id;

    /// <summary>The row's key, which the database assigns on insert.</summary>
    public long Id
    {
        get => _id;
        set => _id = value;
    }
}
