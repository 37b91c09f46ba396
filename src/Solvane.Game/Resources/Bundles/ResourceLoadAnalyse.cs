/*
 * Gathers load and unload counts by bundle name and writes them out on request. AssetBundleModule
 * reports to it while ResourceLoadAnalyseSwitch is on. A measurement runs from
 * startResourceLoadAnalyse, which empties the map, to endResourceLoadAnalyse, which writes the
 * report and empties it again.
 */
namespace Solvane.Game.Resources.Bundles;

/// <summary>While switched on, counts how often each bundle is loaded and unloaded, and writes a report of it.</summary>
public sealed class ResourceLoadAnalyse : SingletonTemplate<ResourceLoadAnalyse>
{
    /// <summary>The counts and times of one bundle.</summary>
    public sealed class ResourceLoadInfo
    {
        public required string ABName { get; init; }
        public int ResourceLoadTimeCount { get; set; }
        public int ResourceUnloadTimeCount { get; set; }
        public required string ResourceFirstLoadTime { get; init; }
        public string ResourceLastUnloadTime { get; set; } = "";
    }

    public bool ResourceLoadAnalyseSwitch { get; set; }
    /// <summary>
    /// Only tells endResourceLoadAnalyse that a measurement was started; the add methods do not
    /// look at it.
    /// </summary>
    public bool ResourceLoadAnalyseStart { get; private set; }
    public Dictionary<string, ResourceLoadInfo> ResourceLoadAnalyseMap { get; } = [];
    public string ABLoadedInfoOutputFolderPath { get; } = DataFolder.Files;

    static string TimeOfDay => Clock.Now.ToText("H-m-s");

    /// <summary>The most often unloaded first.</summary>
    public static int sortUnloadTime(ResourceLoadInfo a, ResourceLoadInfo b) =>
        b.ResourceUnloadTimeCount.CompareTo(a.ResourceUnloadTimeCount);

    /// <summary>
    /// Starting again during a measurement throws away the counts gathered so far.
    /// </summary>
    public void startResourceLoadAnalyse()
    {
        if (!ResourceLoadAnalyseSwitch)
        {
            ResourceLogger.logErr("请先开启AB资源加载分析开关!");
            return;
        }

        ResourceLoadAnalyseStart = true;
        ResourceLoadAnalyseMap.Clear();
        ResourceLogger.log("开启AB加载统计!");
    }

    public void endResourceLoadAnalyse()
    {
        if (!ResourceLoadAnalyseSwitch || !ResourceLoadAnalyseStart)
        {
            ResourceLogger.logErr(ResourceLoadAnalyseSwitch ? "请先启动资源加载统计!" : "请先开启资源资源加载分析开关!");
            return;
        }

        ResourceLoadAnalyseStart = false;
        var records = ResourceLoadAnalyseMap.Values.Order(Comparer<ResourceLoadInfo>.Create(sortUnloadTime)).Select(Describe);
        // The sorted records are evaluated here, by Concat, so the map must not be cleared before
        // this line. The file name holds a time but no date.
        FileHelper.AppendText($"{ABLoadedInfoOutputFolderPath}/ABLoadDetail_{Clock.Now.ToText("H_m_s")}.log", string.Concat(records));
        ResourceLoadAnalyseMap.Clear();
        ResourceLogger.log("结束资源加载统计!");
    }

    public void addResourceLoadedTime(string abname)
    {
        // TryAdd leaves an existing entry alone, which preserves the time of the first load.
        ResourceLoadAnalyseMap.TryAdd(abname, new ResourceLoadInfo { ABName = abname, ResourceFirstLoadTime = TimeOfDay });
        ResourceLoadAnalyseMap[abname].ResourceLoadTimeCount++;
    }

    public void addResourceUnloadedTime(string abname)
    {
        // A bundle loaded before the measurement began has no entry yet, so it is given one load
        // first: its first unload leaves it with one load and one unload, both timed at the
        // unload.
        if (!ResourceLoadAnalyseMap.ContainsKey(abname))
            addResourceLoadedTime(abname);
        ResourceLoadAnalyseMap[abname].ResourceUnloadTimeCount++;
        ResourceLoadAnalyseMap[abname].ResourceLastUnloadTime = TimeOfDay;
    }

    /// <summary>
    /// The last unload time is blank for a bundle that was not unloaded during the measurement.
    /// </summary>
    static string Describe(ResourceLoadInfo info) =>
        $"AssetBundleName : {info.ABName}\n"
        + $"\tABLoadTimeCount : {info.ResourceLoadTimeCount}\n"
        + $"\tABUnloadTimeCount : {info.ResourceUnloadTimeCount}\n"
        + $"\tABFirstLoadTime : {info.ResourceFirstLoadTime}\n"
        + $"\tABLastUnloadTime : {info.ResourceLastUnloadTime}\n\n";
}
