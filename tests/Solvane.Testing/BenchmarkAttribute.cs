namespace Solvane.Testing;

/// <summary>Marks a static method that measures something in a fresh game and tells it to <see cref="Bench.Report"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class BenchmarkAttribute(string name, params object[] arguments) : NamedStepAttribute(name, arguments);
