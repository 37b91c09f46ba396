namespace Solvane.Game.Resources.Tables;

// A row type's name is also the name of its table file, so the names stay as the spreadsheet export writes them.

/// <summary>A row of the author table.</summary>
public sealed record t_author_Info(int id, string author, int age, string sex, string national);

/// <summary>A row of the table of global values.</summary>
public sealed record t_global(
    int id, string stringvalue, int intvalue, float floatvalue, int[] intarrayvalue, string[] stringarrayvalue);

/// <summary>A row of the language table; its content may hold placeholders such as {0}.</summary>
public sealed record t_language(int id, string content);
