namespace Solvane.Testing;

/// <summary>
/// Marks the static method that wins the game of a form, from the moment a chapter's step opens it, and goes on with the story.
/// The road test calls it for every step on that form; the form is the key that the step's <c>path</c> names.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PlaysAttribute(string form, params object[] arguments) : NamedStepAttribute(form, arguments);
