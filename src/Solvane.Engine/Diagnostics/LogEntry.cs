namespace Solvane.Engine.Diagnostics;

/// <summary>One line of the log, with the exception behind it when there is one.</summary>
public readonly record struct LogEntry(Severity Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}{Environment.NewLine}{Exception}";
}
