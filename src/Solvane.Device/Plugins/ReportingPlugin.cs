using System.Text;
using System.Text.RegularExpressions;

namespace Solvane.Device.Plugins;

/// <summary>The analytics service's plugin. Nothing is uploaded: rows go to a file of bounded size, a line each.</summary>
[PluginClass("com.vxplay.internalpush.VXPReportUtils")]
[PluginClass("com.vxplay.talvern.report.TalvernBridge")]
public sealed partial class ReportingPlugin
{
    const long FileLimit = 1 << 20;

    readonly string path = VirtualPhone.PathOf("analytics.log");

    /// <summary>What the service would attach to every row. It identifies the phone, so it stays out of the file.</summary>
    public string PublicValues { get; private set; } = "";

    /// <summary>Raised with every row as the game sent it.</summary>
    public Signal<(string Table, string Data)> Reported { get; } = new();

    public void SetExtralPublicValues(string values) => PublicValues = values;

    public void ReportData(string table, string data)
    {
        Append(table, Imei().Replace(data, "***"));
        Reported.Raise((table, data));
    }

    public void ReportEvent(int action) => Append("event", action.ToText());

    public void OnResume() => Append("session", "resume");

    public void OnPause() => Append("session", "pause");

    public void OnGameExit() => Append("session", "exit");

    void Append(string table, string data)
    {
        try
        {
            SafeFile.AppendBounded(path, Encoding.UTF8.GetBytes($"{table}\t{data.ReplaceLineEndings(" ")}\n"), FileLimit);
        }
        catch (Exception fault) when (SafeFile.IsFileFault(fault))
        {
            Log.Warning($"An analytics row was lost: {fault.Message}");
        }
    }

    [GeneratedRegex("(?<=(?:^|&)imei=)[^&]+")]
    private static partial Regex Imei();
}
