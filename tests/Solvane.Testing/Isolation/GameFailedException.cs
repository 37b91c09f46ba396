namespace Solvane.Testing.Isolation;

/// <summary>What went wrong in a game's process, with the stack as it was there.</summary>
public sealed class GameFailedException(string message, string? remoteStack = null) : Exception(message)
{
    public override string? StackTrace => remoteStack ?? base.StackTrace;
}
