namespace Solvane.Engine.Diagnostics;

/// <summary>How serious a line of the log is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}
