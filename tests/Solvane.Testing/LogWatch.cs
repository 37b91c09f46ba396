/*
 * Collects log entries from its construction on, with errors also in a second queue that Forget
 * leaves alone. Texts given to Expect are compared with the errors only when a check or a report
 * is made, so an error may be logged before or after its text is given.
 */
using System.Collections.Concurrent;

namespace Solvane.Testing;

/// <summary>Keeps a game's log, and knows which of its errors the test has allowed.</summary>
sealed class LogWatch
{
    const int LinesInReport = 12;

    readonly ConcurrentQueue<LogEntry> entries = new();
    readonly ConcurrentQueue<LogEntry> errors = new();
    readonly List<string> expected = [];

    public LogWatch() => Log.Written += Keep;

    public IReadOnlyList<LogEntry> Entries => [.. entries];

    public void Expect(string text) => expected.Add(text);

    /// <summary>Lets go of what was logged so far, but not of the errors.</summary>
    public void Forget() => entries.Clear();

    public void VerifyNoSurprise()
    {
        if (Unexpected() is [_, ..] unexpected)
            Assert.Fail($"The game logged {unexpected.Count} error(s) that the test does not expect.");
    }

    /// <summary>
    /// Checks both ways: an error that no text covers fails first, then a text that no error
    /// contains.
    /// </summary>
    public void Verify()
    {
        VerifyNoSurprise();
        if (expected.Find(text => !errors.Any(error => Mentions(error, text))) is { } missing)
            Assert.Fail($"The test expects an error with \"{missing}\", but none was logged.");
    }

    public string Describe()
    {
        // Expected errors show up in neither section. Distinct comes before Take, so an error
        // logged fifty times fills one of the three places.
        var lastLines = entries.Where(entry => entry.Level != Severity.Error).TakeLast(LinesInReport);
        return Section("Errors", Unexpected().Select(error => error.ToString()).Distinct().Take(3))
            + Section("End of the log", lastLines.Select(entry => entry.Message.Length > 200 ? entry.Message[..200] : entry.Message));
    }

    static bool Mentions(LogEntry entry, string text) => entry.ToString().Contains(text, StringComparison.Ordinal);

    static string Section(string title, IEnumerable<string> lines) =>
        string.Concat(lines.Select(line => $"\n  {line}")) is { Length: > 0 } body ? $"\n{title}:{body}" : "";

    /// <summary>
    /// One text covers every error that contains it, however often it was logged.
    /// </summary>
    List<LogEntry> Unexpected() => [.. errors.Where(error => !expected.Exists(text => Mentions(error, text)))];

    void Keep(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level == Severity.Error)
            errors.Enqueue(entry);
    }
}
