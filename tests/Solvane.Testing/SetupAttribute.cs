namespace Solvane.Testing;

/// <summary>Marks a static method that brings a fresh game to one screen. Its name serves tests, shots, play and benchmarks.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SetupAttribute(string name, params object[] arguments) : NamedStepAttribute(name, arguments);
