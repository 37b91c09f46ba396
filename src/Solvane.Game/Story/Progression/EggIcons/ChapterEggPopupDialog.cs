/*
 * Fills the bubble for a tapped story egg and enters the step that the egg's row names.
 * ConfigDialog stores the egg's id and status, and GoEvent reads them later, when a button is
 * tapped, both to find the row and to report the entry. ConfigDialogWithoutPopupText takes the
 * same way without showing the bubble.
 */
using Solvane.Game.Phone.Moments.StoryFeeds;
using Solvane.Game.Story.Progression.Selection;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.EggIcons;

/// <summary>The bubble at a story egg's icon: its hint, and the way to where it lies.</summary>
public sealed class ChapterEggPopupDialog : Component
{
    public required Node bubble;
    public required Button btnGo;
    public required Button btnGo2;
    public required Button btnBg;
    public required Text contentText;
    public required Node iconActivated;
    public required Node iconBgArrow;

    string mEgg_id = "";
    int mEgg_status;

    public void ConfigDialog(float anchoredPos_x, float anchoredPos_y, string egg_id, int egg_status, Node? iconObj)
    {
        (mEgg_id, mEgg_status) = (egg_id, egg_status);
        var row = EggQuestDataManager.Instance.GetData(egg_id);
        // Whatever text popup_show holds opens the bubble, even "0"; without it the node is left
        // as it was, while the steps below still run.
        if (!string.IsNullOrEmpty(row?.popup_show))
            Node.SetActive(true);

        contentText.Value = row?.popup_text;
        Node.Position = Node.Position with { Y = anchoredPos_y };
        SelectionParts.HangFromParent(bubble, iconBgArrow);
        // The arrow follows the icon; anchoredPos_x counts only when no icon is passed.
        iconBgArrow.Position = iconBgArrow.Position with { X = iconObj?.Position.X ?? anchoredPos_x };
        EggAct.DialogShown.ReportStoryEgg(egg_id, egg_status);

        var isEarned = egg_status == ChapterEgg.Lit;
        iconActivated.SetActive(isEarned);
        btnGo.Node.SetActive(!isEarned);
        // The two buttons exclude each other, and only the visible one is given GoEvent.
        btnGo2.Node.SetActive(isEarned);
        (isEarned ? btnGo2 : btnGo).Clicked.Set(GoEvent);
        btnBg.Clicked.Set(Hide);
    }

    public void ConfigDialogWithoutPopupText(string egg_id)
    {
        mEgg_id = egg_id;
        GoEvent();
    }

    public void GoEvent()
    {
        if (EggQuestDataManager.Instance.GetData(mEgg_id) is not { } row)
        {
            Hide();
            return;
        }

        if (string.IsNullOrEmpty(row.chapter_id) || string.IsNullOrEmpty(row.goto_id))
            Log.Error("config not correct");
        else
            Replay(row);
        EggAct.Entered.ReportStoryEgg(mEgg_id, mEgg_status);
    }

    static void Replay(EggQuestParams row)
    {
        if (row is { chapter_id: "2", goto_id: "Chapter2Moments" })
            MessageDataManager.Instance().SetCurrentMomentsPath(MomentsMainScript.ChapterTwoFeed);
        // The moments path above is set before the step is entered. The preference is written by
        // the callback rather than straight after this call.
        ChapterManager.Inatance.EnterAssignedInteraction(
            Invariant.ToInt(row.chapter_id),
            row.goto_id,
            EnterInteractionType.Egg,
            entered: () => Prefs.SetInt(ConstData.Business_interactiveEnterWay, 1));
    }

    void Hide() => Node.SetActive(false);
}
