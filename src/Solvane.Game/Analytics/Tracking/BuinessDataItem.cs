using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Solvane.Game.Analytics.Tracking;

/// <summary>One advert within a report.</summary>
public sealed record BuinessDataItem(string? mPkgName, int mSug, int mRes, string? mDes)
{
    // An ampersand would end the report's "attach" value.
    public string? mPkgName { get; } = mPkgName?.Replace('&', '_');

    public int mSeq { get; init; }
    public string? mPlacementId { get; init; }
    public string? mRawJson { get; init; }

    // A video's values are carried, but the service is not sent them.
    public int mDuration { get; init; }
    public int mPlaytime { get; init; }
    public int mEvent { get; init; }
    public bool mIsVastVideo => false;

    public string toReportString()
    {
        var item = new JObject { ["pkg"] = mPkgName, ["sug"] = mSug, ["res"] = mRes, ["des"] = mDes };
        if (!string.IsNullOrEmpty(mPlacementId) && !string.IsNullOrEmpty(mRawJson))
        {
            item["fbpos"] = mPlacementId;
            item["fbmeta"] = mRawJson;
        }

        if (mSeq > 0)
            item["seq"] = mSeq;
        return item.ToString(Formatting.None);
    }
}
