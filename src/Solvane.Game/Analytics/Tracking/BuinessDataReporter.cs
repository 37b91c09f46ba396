namespace Solvane.Game.Analytics.Tracking;

/// <summary>One report to the ad-report service. It is sent once, and its reply is not read.</summary>
public sealed class BuinessDataReporter
{
    public const string CONTENT_TYPE = "Content-Type";
    public const string CONTENT_TYPE_FORM = "application/x-www-form-urlencoded";
    public const int PROTOCAL_VERSION = 26;

    BuinessPublicData? mPublic;
    IReadOnlyList<BuinessDataItem> mItems = [];

    public static string HOST_INTERNAL => $"{Hosts.Origin("ad-report")}/rp/";

    public bool isViewPagerRp { get; private set; }

    public static void HandlerSuccessData<T>(WebRequest request, Action<T>? callback) where T : class
    {
        if (ReportPost.Read<T>(request) is { } reply)
            callback?.Invoke(reply);
    }

    public void setData(BuinessDataItem item, BuinessPublicData? publicData) => setData([item], publicData);

    public void setData(IReadOnlyList<BuinessDataItem> items, BuinessPublicData? publicData) => (mItems, mPublic) = (items, publicData);

    public void setIsViewPagerRp(bool value) => isViewPagerRp = value;

    public IReadOnlyList<BuinessDataItem> getDatas() => mItems;

    public string getUploadUrl() => HOST_INTERNAL;

    /// <summary>Sends nothing without public values.</summary>
    public void DoReport()
    {
        if (mPublic is null)
            return;

        var attachment = mItems.Count > 0 ? $"&attach=[{string.Join(',', mItems.Select(item => item.toReportString()))}]" : "";
        ReportPost.Send(getUploadUrl(), "text/plain", mPublic.toReportString() + attachment);
    }
}
