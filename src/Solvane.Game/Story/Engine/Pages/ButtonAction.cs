using Solvane.Game.Story.Engine.Comics;

namespace Solvane.Game.Story.Engine.Pages;

/// <summary>The button that leaves a chapter for the list. While it is shown, the back key does the same.</summary>
public sealed class ButtonAction : Component, ISystemClickBack
{
    public void BackHome()
    {
        TalvernController.Instance.ReportReadall("4", "", "", "1");
        SimpleGameLauncher.Instance.ChapterList.OnChapterListUpdate(() => SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.ScreenChapterSelect));
        Node.Parent?.Parent?.Find(ComicPage.HintName)?.Destroy();
    }

    public void OnClickSystemBack() => BackHome();

    protected override void OnEnable() => SysBackPageManager.GetInstance().SetHandle(this);

    protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();
}
