/*
 * Reads a theory's rows while discovering, for their number and display names, and gives each case
 * only its row's index; a fact becomes a single case with no index.
 */
using Xunit.Sdk;
using Xunit.v3;

namespace Solvane.Testing.Discovery;

/// <summary>Makes one <see cref="GameTestCase"/> for a fact, or for each row of a theory.</summary>
public sealed class GameTestDiscoverer : IXunitTestCaseDiscoverer
{
    public async ValueTask<IReadOnlyCollection<IXunitTestCase>> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions, IXunitTestMethod testMethod, IFactAttribute factAttribute)
    {
        if (factAttribute is not ITheoryAttribute)
        {
            return [CaseOf(row: null, arguments: null)];
        }

        var rows = await TheoryRows.Of(testMethod.Method);
        // The index counts across all data sources together, so they must give the same rows in
        // the same order when the game's process reads them again.
        return [.. rows.Select((arguments, row) => CaseOf(row, arguments))];

        GameTestCase CaseOf(int? row, object?[]? arguments)
        {
            var name = testMethod.GetDisplayName($"{testMethod.TestClass.TestClassName}.{testMethod.MethodName}", null, arguments, null);
            return new GameTestCase(testMethod, factAttribute, name, row);
        }
    }
}
