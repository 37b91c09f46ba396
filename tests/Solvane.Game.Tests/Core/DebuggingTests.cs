/*
 * Covers the developer's tools: the on-screen console with its quick panel, the frame rate display
 * and the log file. The two setups build a scene over the home screen and double as the first step
 * of the tests, which then operate the overlay. The log file test needs no scene and feeds
 * LogHelper directly.
 */
using Solvane.Game.Core.Debugging;

namespace Solvane.Game.Tests.Core;

public class DebuggingTests
{
    // The developer's overlays are shot over the home screen, where they are used.
    [Setup("dev-debug-overlays")]
    internal static void Overlays()
    {
        Startup.Home();
        var console = Node.Create("Console").Add<VisibleLogUtility>();
        // Registers the component as the shared instance, through which the test gets hold of it
        // again with getInstance.
        console.setInstance(console);
        Node.Create("QuickPanel").Add<QuickPanel>();
        Step(2);
        console.HandleLog("SoundManager:Start()", "", LogType.Log);
        console.HandleLog("名为MainScene的场景已经加载过了！", "", LogType.Warning);
        // The one entry that comes with a stack trace. The test finds it by a trace line, so the
        // console has to show the traces of errors.
        console.HandleLog(Constant.COMIC_TEXT_ERROR_MD5, "at SerialWebRequest.Verify()\nat SerialWebRequest.Run()", LogType.Error);
        Step(2);
    }

    [Setup("dev-debug-fps")]
    internal static void FrameRate()
    {
        Startup.Home();
        Node.Create("Fps").Add<FPSHelper>();
        WaitFor(1);
    }

    [GameFact]
    public void TheQuickPanelSwitchesTheConsoleWhichAddsTracesToErrors()
    {
        Overlays();
        var console = VisibleLogUtility.getInstance()!;
        Sees("SerialWebRequest.Verify");
        Tap("LogSwitch");
        DoesNotSee("SerialWebRequest.Verify");
        console.HandleLog("unheard", "", LogType.Log);
        Assert.Equal(4, console.Entries.Count);
    }

    [GameFact]
    public void TheFrameRateFallsWhenFramesTakeLonger()
    {
        FrameRate();
        Assert.Equal(FPSHelper.ColorOf(60), ShownNode("FPS:").Require<Text>().Color);
        // Each round lasts 1/30 of a second skipped plus one step of 1/60, together 1/20, hence
        // the 20.00 below. Forty rounds give the display time to leave its earlier 60 behind.
        for (var frame = 0; frame < 40; frame++)
        {
            SkipAhead(TimeSpan.FromSeconds(1 / 30.0));
            Step();
        }
        Sees("FPS:20.00");
    }

    [GameFact]
    public void TheLogFileStartsAfreshWithADeviceReportThatOmitsTheId()
    {
        // Leaves text in the file before the component starts, so that the last checks can tell a
        // fresh file from one that was appended to.
        LogHelper.WriteLog("from the last run");
        Node.Create("LogHelper").Add<LogHelper>();
        LogHelper.LogCallback("careful", "trace", LogType.Warning);
        var log = File.ReadAllText(LogHelper.filePath);
        Assert.Contains("[sysinfo] Device And Sysinfo:\r\nDeviceModel: ", log);
        Assert.EndsWith("[warning] careful \r\n", log);
        Assert.DoesNotContain("from the last run", log);
        Assert.DoesNotContain(Handset.Facts.UniqueId, log);
    }
}
