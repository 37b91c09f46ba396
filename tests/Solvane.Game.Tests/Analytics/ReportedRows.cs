using System.Text.RegularExpressions;
using Solvane.Device.Plugins;

namespace Solvane.Game.Tests.Analytics;

/// <summary>Collects the analytics rows that reach the phone from now on, without their "uptime".</summary>
public sealed partial class ReportedRows
{
    readonly List<(string Table, string Data)> rows = [];

    public ReportedRows() =>
        World.Phone.Plugin<ReportingPlugin>().Reported.Add(row => rows.Add((row.Table, Uptime().Replace(row.Data, ""))));

    /// <summary>Each row as "table data".</summary>
    public List<string> All => [.. rows.Select(row => $"{row.Table} {row.Data}")];

    public List<string> Of(string table) => [.. rows.Where(row => row.Table == table).Select(row => row.Data)];

    /// <summary>One column of a table's rows, in the order in which they were sent.</summary>
    public List<string> Column(string table, string column) =>
        [.. Of(table).Select(row => row.Split('&').Single(pair => pair.StartsWith(column + "=", StringComparison.Ordinal))[(column.Length + 1)..])];

    [GeneratedRegex(@"^uptime=\d{10}&")]
    private static partial Regex Uptime();
}
