/*
 * Shows the coin tasks as rows and hides them again on the close button. The first call with tasks
 * makes the rows; later calls reuse them and refresh only the claimed tags.
 */
namespace Solvane.Game.MiniGames.Marble.Tips;

/// <summary>The list of the coin tasks: the score to reach, its coins, and whether they have been claimed.</summary>
public sealed class MarbleGame_MyAchievement : Component
{
    /// <summary>Makes one row.</summary>
    public required Template myAchievementMode;
    public required Node view_Content;
    public required Button closeButton;

    readonly List<Node> achList = [];
    bool isCreatContentSon;

    public IReadOnlyList<Node> Rows => achList;

    public void ShowAchievement(IReadOnlyList<TaskBean> list)
    {
        if (list.Count == 0)
            return;
        // HideAchie sets this back to true, so the two methods have to stay paired.
        SysBackPageManager.handleBackInDialog = false;
        if (!isCreatContentSon)
        {
            isCreatContentSon = true;
            foreach (var task in list)
            {
                var row = myAchievementMode.Instantiate(view_Content);
                row.Require("_score").Require<Text>().Value = task.taskScore.ToText();
                row.Require("_reward").GetInChildren<Text>(includeInactive: true)!.Value = task.rewardCoin.ToText();
                achList.Add(row);
            }
        }

        // Rows and tasks are paired by position, and Zip ends with the shorter side. A later list
        // must therefore keep the first one's order, since scores and coins are not written again.
        foreach (var (row, task) in achList.Zip(list))
        {
            row.Require("_complete").SetActive(task.status != 0);
            row.Require("_complete_no").SetActive(task.status == 0);
        }

        foreach (var row in achList)
            row.SetActive(true);
        Node.SetActive(true);
    }

    public void HideAchie()
    {
        BusinessReportLogic.Instance.ReportGameAchievementClick(Prefs.GetInt(ConstData.MARBLE_GAME_ENTER));
        // An empty list never opened the dialog or cleared the flag, so there is nothing to set
        // back.
        if (achList.Count > 0)
        {
            SysBackPageManager.handleBackInDialog = true;
            foreach (var row in achList)
                row.SetActive(false);
        }

        Node.SetActive(false);
    }

    protected override void OnCreate() => closeButton.Clicked.Add(HideAchie);
}
