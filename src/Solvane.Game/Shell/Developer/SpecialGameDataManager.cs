using Solvane.Game.Shell.Settings;

namespace Solvane.Game.Shell.Developer;

/// <summary>The developer panel's rows and what each does, built once a run with each switch as it stands then.</summary>
public static class SpecialGameDataManager
{
    public const int ShowChapterIds = 0;
    public const int RandomDeviceId = 1;
    public const int TestServers = 2;
    public const int MoreInfo = 3;
    public const int AnalyticsTest = 4;

    static List<SpecialGameData>? data;

    public static IReadOnlyList<SpecialGameData> Data => data ??=
    [
        Row(ShowChapterIds, "展示主线章节id", GlobalSceneData.IsShowChapterContentId),
        Row(RandomDeviceId, "开启随机设备号, 开启后杀进程重启", HttpUtils.IsRandomDeviceIdOpen()),
        Row(TestServers, "切换测试域名，需重启", EnvironmentHelper.SERVER_TEST.IsSwitchTestServerOn),
        new() { currentIndex = MoreInfo, title = "更多信息", Type = SpecialGameData.ItemType.Button },
        Row(AnalyticsTest, "开启talvern测试(iOS)，需重启", PrefsHelper.GetTalvernDebugWithIOS()),
    ];

    /// <summary>A switch row was tapped into a new state.</summary>
    public static void Switch(int index, bool isOn)
    {
        if (index >= 0 && index < Data.Count)
            Data[index].isOn = isOn;
        switch (index)
        {
            case ShowChapterIds:
                GlobalSceneData.IsShowChapterContentId = isOn;
                break;
            case RandomDeviceId:
                HttpUtils.SwitchRandomDeviceId(isOn);
                break;
            case TestServers:
                EnvironmentHelper.SERVER_TEST.SwitchTestServer();
                Tip.Show($"域名：{(EnvironmentHelper.SERVER_TEST.IsSwitchTestServerOn ? "测试环境" : "正常环境")}");
                break;
            case AnalyticsTest:
                PrefsHelper.SetTalvernDebugWithIOS(isOn ? 1 : 0);
                break;
        }
    }

    /// <summary>A button row was tapped.</summary>
    public static void Press(int index)
    {
        if (index == MoreInfo)
            SpecialGame.instance?.InitMoreInfoLayout(DeviceReport.Text());
    }

    static SpecialGameData Row(int index, string title, bool isOn) =>
        new() { currentIndex = index, title = title, isOn = isOn, Type = SpecialGameData.ItemType.Toggle };
}
