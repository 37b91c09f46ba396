namespace Solvane.Dev;

/// <summary>Picks set-ups and benchmarks by what was typed.</summary>
static class Selection
{
    /// <summary>The names that contain any of the filters; all of them when there is no filter.</summary>
    public static List<string> Of(IReadOnlyCollection<string> names, IReadOnlyCollection<string> filters)
    {
        if (filters.FirstOrDefault(filter => !names.Any(name => Fits(name, filter))) is { } unknown)
            throw Unknown(unknown, names);
        return [.. names.Where(name => filters.Count == 0 || filters.Any(filter => Fits(name, filter)))];
    }

    public static StartupException Unknown(string name, IEnumerable<string> names) =>
        new($"Nothing is called \"{name}\". There are: {string.Join(' ', names)}");

    static bool Fits(string name, string filter) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Takes an option and its value out of the arguments; null when it is not among them.</summary>
    public static string? TakeOption(ref string[] arguments, string option)
    {
        var at = Array.IndexOf(arguments, option);
        if (at < 0)
            return null;
        var value = arguments.ElementAtOrDefault(at + 1) ?? throw new StartupException($"{option} needs a value.");
        arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        return value;
    }
}
