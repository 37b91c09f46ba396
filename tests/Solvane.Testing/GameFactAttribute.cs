using System.Runtime.CompilerServices;
using Solvane.Testing.Discovery;
using Xunit.v3;

namespace Solvane.Testing;

/// <summary>A test that runs in a fresh game, in a process of its own, and so may touch any static state.</summary>
[XunitTestCaseDiscoverer(typeof(GameTestDiscoverer))]
[AttributeUsage(AttributeTargets.Method)]
public sealed class GameFactAttribute([CallerFilePath] string? sourceFilePath = null, [CallerLineNumber] int sourceLineNumber = -1)
    : FactAttribute(sourceFilePath, sourceLineNumber);
