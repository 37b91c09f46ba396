namespace Solvane.Testing;

/// <summary>Names the <see cref="ITestHost"/> of a test assembly, which each of its games then opens without a look at every type.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TestHostAttribute(Type host) : Attribute
{
    public Type Host { get; } = host;
}
