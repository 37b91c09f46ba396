/*
 * Puts a launcher in the place of the test method, so that the runner's own process never calls
 * the test itself. CreateTests passes the launcher the real method and the row's index; the
 * launcher has a game process make the call and copies what it printed to the test's output. The
 * index alone stands for the row, also when the case is serialised, because the game's process
 * reads the rows again.
 */
using System.Reflection;
using Solvane.Testing.Isolation;
using Xunit.Sdk;
using Xunit.v3;

namespace Solvane.Testing.Discovery;

/// <summary>A test case that, in place of calling its method, has a new game process call it.</summary>
public sealed class GameTestCase : XunitTestCase
{
    static readonly MethodInfo Launcher = ((Delegate)RunInOwnProcess).Method;

    int? row;

    [Obsolete("For the deserialiser only.")]
    public GameTestCase()
    {
    }

    /// <summary>
    /// The row's index is part of the unique ID, which keeps two rows of a theory apart even if
    /// their display names are equal.
    /// </summary>
    internal GameTestCase(IXunitTestMethod method, IFactAttribute fact, string name, int? row)
        : base(
            method,
            name,
            UniqueIDGenerator.ForTestCase(method.UniqueID, null, [row]),
            fact.Explicit,
            skipReason: fact.Skip,
            skipType: fact.SkipType,
            skipUnless: fact.SkipUnless,
            skipWhen: fact.SkipWhen,
            traits: TestIntrospectionHelper.GetTraits(method, null),
            sourceFilePath: fact.SourceFilePath,
            sourceLineNumber: fact.SourceLineNumber) => this.row = row;

    public override ValueTask<IReadOnlyCollection<IXunitTest>> CreateTests()
    {
        object?[] arguments = [TestMethod.Method, row];
        var launcher = new XunitTestMethod(TestClass, Launcher, arguments, TestMethod.UniqueID);
        return new([
            new XunitTest(
                this, launcher, Explicit, SkipReason, SkipType, SkipUnless, SkipWhen, TestCaseDisplayName, 0, TestMethod.Traits, null,
                arguments, testLabel: null, disableParallelization: false),
        ]);
    }

    protected override void Serialize(IXunitSerializationInfo info)
    {
        base.Serialize(info);
        info.AddValue(nameof(row), row);
    }

    protected override void Deserialize(IXunitSerializationInfo info)
    {
        base.Deserialize(info);
        row = info.GetValue<int?>(nameof(row));
    }

    static void RunInOwnProcess(MethodInfo method, int? row)
    {
        using var folder = new TemporaryFolder();
        // Run throws if the game fails, so the next line is then skipped; the exception's message
        // carries the output instead.
        var output = GameProcess.Run(GameCall.To(method, folder.Path) with { Row = row });
        TestContext.Current.TestOutputHelper?.Write(output);
    }
}
