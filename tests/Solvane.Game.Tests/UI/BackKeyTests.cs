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
        Assert.Equal((1, 2), (first.Presses, second.Presses));
    }

    sealed class Page : Component, ISystemClickBack
    {
        public int Presses { get; private set; }

        public void OnClickSystemBack() => Presses++;

        protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

        protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();
    }
}
