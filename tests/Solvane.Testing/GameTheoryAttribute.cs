using System.Runtime.CompilerServices;
using Solvane.Testing.Discovery;
using Xunit.v3;

namespace Solvane.Testing;

/// <summary>A table of cases, each of which runs in a fresh game of its own.</summary>
[XunitTestCaseDiscoverer(typeof(GameTestDiscoverer))]
[AttributeUsage(AttributeTargets.Method)]
public sealed class GameTheoryAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
    : TheoryAttribute(sourceFilePath, sourceLineNumber);
