namespace Solvane.Testing;

/// <summary>Gives a name to a call of a static method, so that it is found without a shared list.</summary>
public abstract class NamedStepAttribute(string name, object[] arguments) : Attribute
{
    public string Name { get; } = name;

    public object[] Arguments { get; } = arguments;
}
