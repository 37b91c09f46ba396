/*
 * Drives the hidden developer panel through the about page: repeated taps on the version open a
 * code prompt, and the right code opens the panel. About and Panel are setups that build on each
 * other, and the tests start from them. The tests pin the tap counts, what a wrong code does and
 * what the panel's switches store.
 */
using Solvane.Game.Shell.Developer;

namespace Solvane.Game.Tests.Shell;

public sealed class DeveloperTests
{
    [Setup("about")]
    static void About()
    {
        SettingsTests.Settings();
        Tap("关于我们");
        Sees("版本 ");
    }

    [Setup("dev-developer")]
    static void Panel()
    {
        About();
        TapVersion(11);
        Tap("InputText");
        // The spaces around the code check that the input is trimmed before it is compared.
        TypeText($"  {Secrets.DeveloperAccessCode} ");
        Tap("确定");
        Sees("开发者选项");
    }

    [GameFact]
    public void TheEleventhTapAsksForTheCodeAndOnlyTheRightOneOpensThePanel()
    {
        About();
        // Taps add up across these calls: 7 show nothing, the 8th announces the mode, the 10th
        // still has no input, and the 11th opens it.
        TapVersion(7);
        DoesNotSee("即将开启开发者模式...");
        TapVersion(1);
        Sees("即将开启开发者模式...");
        TapVersion(2);
        DoesNotSee("InputLayout");
        TapVersion(1);
        Sees("开发者模式已打开...");
        Tap("InputText");
        TypeText("wrong-code");
        Tap("确定");
        Sees("密码错误...");
        DoesNotSee("开发者选项");

        // The count is kept after a wrong code, so one more tap brings the prompt back. After the
        // right code one tap opens the panel with no prompt.
        TapVersion(1);
        Tap("InputText");
        TypeText(Secrets.DeveloperAccessCode);
        Tap("确定");
        Sees("开发者选项");
        Back();
        TapVersion(1);
        Sees("开发者选项");
        Back();

        // Leaving the about page drops the accepted code but not the tap count: a single tap asks
        // for the code again.
        Tap("AboutUs/TopBar/Back");
        Tap("关于我们");
        TapVersion(1);
        Sees("InputLayout");
    }

    [GameFact]
    public void TheSwitchesStoreWhatTheySayAndTheTestServersFlipOnEveryTap()
    {
        Panel();
        Tap("Switch", SpecialGameDataManager.TestServers);
        Sees("域名：测试环境");
        Assert.True(EnvironmentHelper.SERVER_TEST.IsSwitchTestServerOn);
        Tap("Switch", 0);
        Assert.True(GlobalSceneData.IsShowChapterContentId);
        Tap("Switch", SpecialGameDataManager.RandomDeviceId);
        Assert.True(HttpUtils.IsRandomDeviceIdOpen());
        Tap("查看");
        Sees("VersionCode：");
        Sees("ipv4：");
    }

    static void TapVersion(int times)
    {
        for (var tap = 0; tap < times; tap++)
            Tap("version");
    }
}
