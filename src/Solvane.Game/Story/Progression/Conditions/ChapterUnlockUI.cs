/*
 * Lists a chapter's conditions, one row each, and sends the player to where a condition can be
 * met. InitUI wires the closing and listens for row taps; InitItem then fills the dialog and
 * stores what closing should do. Rows know nothing of this dialog: they broadcast
 * ItemClickMessage, and InspectorItemClick picks the destination.
 */
using Solvane.Game.Shell.Web;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Story.Progression.Conditions;

/// <summary>The dialog that lists what a chapter still needs, and leads to where it can be done.</summary>
public sealed class ChapterUnlockUI : BaseUI
{
    public const string ItemClickMessage = "ChapterUnlockUI.InspectorItemClick";
    public const float OneRowHeight = 448;
    public const float ManyRowsHeight = 590;

    public required Button closeButton;
    public required ScrollView scrollRect;
    public required Template item;
    public required Node parentRect;
    public required Button clickButton;
    public required Button unLockButton;
    public required Text infoText;
    public required Text hintText;

    Action? closeEvent;
    bool followsChapterEnd;

    public override void InitUI()
    {
        // Only this button runs closeEvent. Following a row closes the dialog without it, as the
        // row has a destination of its own.
        closeButton.Clicked.Add(() =>
        {
            Close();
            closeEvent?.Invoke();
        });
        Messenger.AddListener<ChapterUnlockEntity>(ItemClickMessage, InspectorItemClick);
    }

    public void InitItem(List<ChapterUnlockEntity> datas, bool isChaperEnter, Action? enterCall, Action? closeAction)
    {
        // Rows of an earlier call would otherwise stay above the new ones.
        Clear();
        (closeEvent, followsChapterEnd) = (closeAction, isChaperEnter);
        if (datas.Count == 0)
            return;

        parentRect.Height = datas.Count == 1 ? OneRowHeight : ManyRowsHeight;
        // Types without a hint are dropped and repeats merged: hearts, hearts and the lucky wheel
        // give one line.
        hintText.Value = string.Join('\n', datas.Select(row => ConditionType.HintFor(row.type)).OfType<string>().Distinct());
        foreach (var condition in datas)
            item.Instantiate<Chapter_Unlock_ItemUI>(scrollRect.Content).InitData(condition);
        ControlButtonShow(datas, enterCall);
    }

    /// <summary>
    /// The two buttons exclude each other: Enter when all conditions are met, otherwise the grey
    /// one that only shows a tip. Set is used so that a later call replaces the handlers.
    /// </summary>
    public void ControlButtonShow(List<ChapterUnlockEntity> datas, Action? enterCall)
    {
        var isOpen = datas.TrueForAll(ChapterHelper.JudgeCondition);
        clickButton.Node.SetActive(isOpen);
        unLockButton.Node.SetActive(!isOpen);
        infoText.Value = isOpen ? "恭喜，新章节已解锁" : "解锁本章";
        unLockButton.Clicked.Set(() => Tip.Show("要先完成相关解锁条件哦~"));
        clickButton.Clicked.Set(() => enterCall?.Invoke());
        if (isOpen)
            GameTools.ShowEffect(clickButton.Node);
    }

    public void Clear() => scrollRect.Content.DestroyChildren();

    public void InspectorItemClick(ChapterUnlockEntity item)
    {
        Close();
        if (item.type == ConditionType.Colouring)
            SceneMgr.Instance.LoadAdditiveLevelAsync(SceneList.SceneSubLine);
        else if (followsChapterEnd)
            ChapterHelper.GoToList(OpenPage); // Closing the page must not leave the player in the ended chapter's empty scene.
        else
            OpenPage();

        // Types other than hearts and the lucky wheel have no page, so nothing opens for them.
        void OpenPage()
        {
            if (item.type is ConditionType.Hearts or ConditionType.LuckyWheel)
                LoadTopWebView.Open(item.type == ConditionType.Hearts ? WebPage.Hearts : WebPage.LuckyWheel);
        }
    }

    // Not in DestroyUI, which a change of scene skips.
    protected override void OnDestroy() => Messenger.RemoveListener<ChapterUnlockEntity>(ItemClickMessage, InspectorItemClick);

    static void Close() => UIManager.Instance.CloseUI(UIDefines.Chapter_UnlockUI);
}
