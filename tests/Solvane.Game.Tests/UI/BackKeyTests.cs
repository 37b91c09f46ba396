/*
 * Checks who gets a press of the back key when pages, the loading form, a dialog and the screens
 * of the game lie over one another. The first tests build small stages and count the presses
 * through Page or through callbacks. The later ones start at the game's home, tap their way in and
 * press Back until home can be tapped again.
 */
using Solvane.Game.Tests.Phone;
using static Solvane.Game.Tests.UI.Stagehand;

namespace Solvane.Game.Tests.UI;

public class BackKeyTests
{
    [GameFact]
    public void EscapeReachesThePageThatCameLastUnlessADialogCoversIt()
    {
        var (first, second) = (Node.Create("first").Add<Page>(), Node.Create("second").Hidden().Add<Page>());
        Step(2);
        Back();

        // The newcomer is switched on before the old page goes. The leaving page clears a handle
        // without naming itself, and the newcomer must still get the next press.
        second.Node.SetActive(true);
        first.Node.SetActive(false);
        Step(2);
        Back();

        var loading = Forms.OpenUI<Loading>(UIDefines.Loading)!;
        Back();
        loading.HideLoading();
        Step();
        Back();

        second.Node.SetActive(false);
        Back();
        // The second page has one press from before the loading form and one from after it. The
        // press under the form and the last one, with both pages off, reach neither.
        Assert.Equal((1, 2), (first.Presses, second.Presses));
    }

    // A wait that may be left keeps the back key for a short while, and then leaves by it.
    [GameFact]
    public void AWaitThatMayBeLeftGivesWayToTheBackKeyAfterAShortWhile()
    {
        var left = 0;
        Forms.OpenUI<Loading>(UIDefines.Loading)!.ShowLoading(() => left++);
        Step(2);
        Back();
        Sees("加载中...");
        DoesNotSee("不等了");

        WaitFor(Loading.LeaveSeconds);
        Sees("不等了");
        Back();
        DoesNotSee("加载中...");
        Assert.Equal(1, left);

        // Without a callback the wait can't be left: even after the time has passed, no offer
        // appears and Back changes nothing.
        Forms.OpenUI<Loading>(UIDefines.Loading)!.ShowLoading();
        WaitFor(Loading.LeaveSeconds + 1);
        Back();
        Sees("加载中...");
        DoesNotSee("不等了");
    }

    [GameFact]
    public void TheDialogInFrontTakesEscapeEvenIfItOpenedFirst()
    {
        var closed = 0;
        var loading = Forms.OpenUI<Loading>(UIDefines.Loading)!;
        // The loading form opened first yet lies in front, so the first press must not run the
        // dialog's last callback.
        Forms.OpenUI<CommonDialogScript>(UIDefines.Common_Dialog_DoubleButton)!.InitData("", "", "", null, null, () => closed++);
        Back();
        Assert.Equal(0, closed);

        loading.HideLoading();
        Step();
        Back();
        Assert.Equal(1, closed);
    }

    [GameTheory]
    [InlineData("chapterBtn")]
    [InlineData("phoneBtn")]
    [InlineData("phoneBtn", "岑未央")]
    [InlineData("diamondBtn")]
    [InlineData("photoBtn")]
    [InlineData("dressBtn")]
    [InlineData("mainInfoBtn")]
    public void EscapeRetracesTheWayFromHomeOneScreenAtATime(params string[] taps)
    {
        Startup.Home(chaptersDone: 4);
        foreach (var target in taps)
        {
            Tap(target);
            WaitFor(2);
            // Closed here because the way back allows one press for each tap.
            if (target == "dressBtn")
                DressUp.ChapterDressUpPlayer.CloseRecommendation();
        }

        // For "phoneBtn", "岑未央" the first press must show the contact again, and the second the
        // phone's button at home.
        foreach (var target in taps.Reverse())
        {
            Assert.False(IsHome(), "The way back ended early.");
            Back();
            WaitFor(2);
            Sees(target);
        }

        Assert.True(IsHome());
        Back();
        WaitFor(1);
        Assert.True(IsHome());

        // Home counts when its button can be hit by a tap, so a home screen lying covered behind
        // another does not pass.
        static bool IsHome() => Tappable().Any(hit => hit.Node.Name == "chapterBtn");
    }

    [GameFact]
    public void EscapeLeavesAChatThenThePhone()
    {
        Startup.Home(chaptersDone: 4);
        Tap("phoneBtn");
        Texting.OpenChat("岑未央");
        Tap("十一点的厨房");
        WaitFor(2);
        foreach (var behind in new[] { "顾川", "chapterBtn" })
        {
            Back();
            WaitFor(2);
            PointOf(behind);
        }
    }

    sealed class Page : Component, ISystemClickBack
    {
        public int Presses { get; private set; }

        public void OnClickSystemBack() => Presses++;

        protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

        protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();
    }
}
