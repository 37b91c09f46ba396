namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>Says that a chapter has not been released, and offers the players' group.</summary>
public sealed class ChapterSelectTip : BaseUI
{
    public required Button backButton;

    public override void InitUI() => backButton.Clicked.Add(Close);

    public void JoinQQ()
    {
        Close();
        var number = Prefs.GetString("qqgroup", Deployment.Get("community.groupNumber", "0"));
        if (!TalvernController.Instance.joinQQGroup(number, Prefs.GetString("qqgroup_key", Constant.QQKey)))
            Tip.Show($"没有能打开玩家群的应用，群号：{number}");
    }

    static void Close() => UIManager.Instance.CloseUI(UIDefines.ChapterSelectTip);
}
