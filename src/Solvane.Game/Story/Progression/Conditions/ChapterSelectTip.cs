namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>Says that a chapter has not been released, and offers the players' group.</summary>
public sealed class ChapterSelectTip : BaseUI
{
    public required Button backButton;

    public override void InitUI() => backButton.Clicked.Add(Close);

    public void JoinQQ()
    {
        Close();
        TalvernController.Instance.joinQQGroup(
            Prefs.GetString("qqgroup", Deployment.Get("community.groupNumber", "0")), Prefs.GetString("qqgroup_key", Constant.QQKey));
    }

    static void Close() => UIManager.Instance.CloseUI(UIDefines.ChapterSelectTip);
}
