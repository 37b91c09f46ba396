namespace Solvane.Testing;

/// <summary>
/// Gives a static method the marks that a static member of its type lists, for named steps made from data: a set-up for each comic
/// of the story, say, so that a new one needs no line of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class MarksFromAttribute(string member) : Attribute
{
    public string Member { get; } = member;
}
