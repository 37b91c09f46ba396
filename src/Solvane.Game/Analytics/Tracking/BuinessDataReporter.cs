namespace Solvane.Game.Analytics.Tracking;

/// <summary>One report to the ad-report service. It is sent once, and its reply is not read.</summary>
public sealed class BuinessDataReporter(BuinessPublicData mPublic, IReadOnlyList<BuinessDataItem> mItems)
{
    public const int PROTOCAL_VERSION = 26;

    public static string getUploadUrl() => $"https://{Hosts.Named("ad-report")}/rp/";

    public string toReportString() => mItems.Count == 0
        ? mPublic.toReportString()
        : $"{mPublic.toReportString()}&attach=[{string.Join(',', mItems.Select(item => item.toReportString()))}]";

    public void DoReport() => ReportPost.Send(getUploadUrl(), "text/plain", toReportString());
}
