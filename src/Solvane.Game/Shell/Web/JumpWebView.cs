/*
 * Reports the tap, selects the hearts page and loads the web screen over the current scene.
 */
namespace Solvane.Game.Shell.Web;

/// <summary>On a home button: opens the heart ranking page.</summary>
public sealed class JumpWebView : Component
{
    public Button? mOpenWebViewBtn;

    protected override void OnStart() => mOpenWebViewBtn?.Clicked.Add(() =>
    {
        TalvernController.Instance.ReportHomeBtn("3", "1");
        // Stage.Load carries no page, so the choice must be in this static beforehand.
        LoadTopWebView.mCurrentPageIndex = WebPage.Hearts;
        BusinessReportLogic.Instance.ClickHeartBeatBtn();
        Stage.Load(SceneList.SceneBusinessTopWebView, LoadMode.Additive);
    });
}
