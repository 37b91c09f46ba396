using Solvane.Game.Tests.WholeGame;

namespace Solvane.Dev;

/// <summary>Runs the benchmarks one after another, each in a fresh game.</summary>
static class Benchmarks
{
    static readonly NamedSteps<BenchmarkAttribute> All = new(typeof(World).Assembly);

    /// <summary>One benchmark goes through every set-up in games of its own.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(45);

    /// <summary>Words that name no benchmark pick the set-ups that the set-up benchmark goes through: "setups chapters".</summary>
    public static int Run(string[] filters)
    {
        var setups = filters.Where(filter => !All.Names.Any(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase))).ToList();
        if (setups.Count > 0)
        {
            Selection.Of(SetupTests.All.Names, setups);
            Environment.SetEnvironmentVariable(SetupBenchmarks.OnlyVariable, string.Join(' ', setups));
            filters = [.. filters.Except(setups), "setups"];
        }
        return Selection.Of(All.Names, filters).Count(name => !TryRun(name)) == 0 ? 0 : 1;
    }

    static bool TryRun(string name)
    {
        try
        {
            Console.Write(GameProcess.Run(() => All.Run(name), typeof(World).Assembly, Limit));
            return true;
        }
        catch (GameFailedException failure)
        {
            Console.Error.WriteLine($"{name} FAILED: {failure.Message}\n{failure.StackTrace}");
            return false;
        }
    }
}
