/*
 * Runs the dialog that HeartLayouts builds. On creation it takes the current chapter, ties three
 * buttons to their web pages and asks the server for the chapter's hearts; the reply then fills
 * the texts and goes out as a single report. Without a current chapter it does none of this.
 */
using Solvane.Game.Shell.Web;

namespace Solvane.Game.Story.Progression.Hearts.Popups;

/// <summary>Shows what the current chapter has earned with each character, and leads to the web pages about hearts.</summary>
public sealed class HeartBeatListDialog : Component
{
    public const string TemplatePath = "Prefabs/Business/HeartBeatListDialog";

    /// <summary>The text of each character's value, by role number.</summary>
    public required IReadOnlyDictionary<string, Text> valueTexts;
    public required Button mTipBtn;
    public required Button mHeartBeatBtn;
    public required Button mPickListBtn;

    string mChapterId = "";

    static BusinessReportLogic Reports => BusinessReportLogic.Instance;

    public void HandleNpcHeartBeatData(S2C_JsonData_ChapterRoleHeartList? data)
    {
        if (data?.list is null)
        {
            Log.Error("服务端返回的数据为空~");
            return;
        }

        var mReportNpcData = "";
        foreach (var role in data.list)
        {
            if (!valueTexts.TryGetValue(role.npc_id ?? "", out var text))
                continue;
            // Capped only from above: 12 with a maximum of 10 shows as 10, while a negative value
            // passes unchanged.
            var value = Math.Min(role.npc_val, role.npc_max);
            text.OrNull()?.Value = HeartBeatUtility.Signed(value);
            // Role "3" with a value of 10 adds "3,10;". A role that has no text in the dialog was
            // skipped above, so the report leaves it out too.
            mReportNpcData += $"{role.npc_id},{value.ToText()};";
        }

        Reports.reporNPCtHeartBeatData(mChapterId, HeartBeatReportConst.SHOW_HEART_DIALOG_ACTION, mReportNpcData);
    }

    public void initHeartBeatDialog()
    {
        if (ChapterManager.Inatance.GetCurrentChapter() is not { } chapter)
            return;

        // Chapter 5 becomes "005". This is set before the request because the report made from the
        // reply reads it.
        mChapterId = chapter.id.ToText("000");
        LeadTo(mTipBtn, WebPage.HeartHelp, () =>
        {
            Reports.ClickHeartBeatHelp();
            Reports.ClickIntoHeartBeatHelper(mChapterId);
        });
        LeadTo(mHeartBeatBtn, WebPage.Hearts, () =>
        {
            Reports.ClickDialogHeartBeatBtn();
            Reports.ClickIntoHeartBeat(mChapterId);
        });
        LeadTo(mPickListBtn, WebPage.PickList, () =>
        {
            Reports.ClickPickList(mChapterId);
            Reports.ClickHeartBeatList();
        });
        // A reply that does not parse arrives as null and is logged. After an error or an empty
        // reply the handler is not called, and the texts keep what they show.
        HeartBeatServerDataManager.C2S_GetChapterRoleHeartbeats(
            chapter.id, (_, reply) => HandleNpcHeartBeatData(Json.TryParse<S2C_JsonData_ChapterRoleHeartList>(reply)));
    }

    protected override void OnCreate() => initHeartBeatDialog();

    static void LeadTo(Button button, int page, Action report) => button.Clicked.Set(() =>
    {
        report();
        LoadTopWebView.Open(page);
    });
}
