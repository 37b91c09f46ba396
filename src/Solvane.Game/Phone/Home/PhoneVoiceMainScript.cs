/*
 * Loads the phone's home list in two steps: GetDataBack draws the call contacts and then requests
 * the chat contacts, which ShowChats appends below them. After each step a pending push of that
 * kind is followed, or failing that a jump held by PhoneJumpManager. If the chat request fails,
 * ShowKeptChats lists the contacts with stored chats and offers a retry that starts again from the
 * calls. The table and the topic panel take turns on screen, and ResetChildState returns to the
 * table and claims the back key.
 */
using Solvane.Game.Phone.Calls;
using Solvane.Game.Phone.Chats;
using Solvane.Game.UI.Intents;

namespace Solvane.Game.Phone.Home;

/// <summary>The phone's home: the contacts who have calls, then those to chat with. A push or a notice leads straight to one.</summary>
public sealed class PhoneVoiceMainScript : ContactList, ISystemClickBack
{
    public required Template voiceItemPrefab;
    public required Template DivideItemPrefab;
    public required Template OfflinePrefab;
    public required Node table;
    public ChatPackTopicSelect? topiceSelect;

    /// <summary>
    /// Call rows only; chat rows are tracked in the base class.
    /// </summary>
    readonly List<VoiceMessageItem> items = [];
    /// <summary>
    /// Both lists are kept so that the AutoGoto methods can look up a jump's contact in them.
    /// </summary>
    List<MessageListItemBean> currentData = [];
    List<MessageListItemBean> currentMessageData = [];

    public void RequestData() => PhoneManager.Instance.GetVoiceMessageList(GetDataBack);

    public void GetDataBack(List<MessageListItemBean>? data)
    {
        if (IsDestroyed)
            return;
        // Runs even when there is no data, because it also removes the loading placeholders. It
        // must come before any row or portrait is added, since it empties the portrait queue too.
        ClearRows();
        if (data is not null)
        {
            currentData = data;
            InitVoiceUI(data);
            // A pending voice push wins over a jump, even when its contact is not in the list.
            if (!FollowPush("voice", currentData, OpenCalls))
                AutoGotoVoiceChat();
        }
        // Asked for only now, so that chats always land below the calls. ShowChats then fetches
        // the portraits queued for both groups.
        MessageDataManager.Instance().GetUserMessages(ShowChats, _ => ShowKeptChats());
    }

    public void InitVoiceUI(List<MessageListItemBean>? data)
    {
        // ClearRows does not touch items, so call rows from an earlier load are dropped here.
        ClearData();
        if (data is not [_, ..])
            return;
        AddDivider("chat_title_call");
        // A contact whose topics are missing or empty gets no call row.
        foreach (var contact in data.Where(contact => contact.topics is [_, ..]))
        {
            var row = voiceItemPrefab.Instantiate(ScrollContent).Require<VoiceMessageItem>();
            items.Add(row);
            row.SetRedState(JudgeIsUpdate(contact));
            row.InitData(contact);
            row.ClickEvent += ClickItem;
            QueueAvatar(row, contact);
        }
        PhoneReports.Calls(pshow: "1");
    }

    public void RefreshMessageUi(List<MessageListItemBean>? data)
    {
        // Null and empty both stop here, so no title stands over an empty group.
        if (data is not [_, ..])
            return;
        AddDivider("chat_title_news");
        data.ForEach(AddChatRow);
    }

    public void ClickItem(MessageListItemBean itemBean)
    {
        PhoneReports.Calls(pclick: "2", npcId: itemBean.npc_id);
        OpenCalls(itemBean);
    }

    public void GotoListPanel()
    {
        table.SetActive(false);
        topiceSelect?.Node.SetActive(true);
    }

    public void GotoTable()
    {
        PhonePermissionPrompt.Offer(PrefsConstants.Limited_Phone);
        ResetChildState();
    }

    public void ResetChildState()
    {
        table.SetActive(true);
        topiceSelect?.Node.SetActive(false);
        // Taken again on each return to the table, so that the system's back key leads to
        // OnClickBack; OnDisable gives it up.
        SysBackPageManager.GetInstance().SetHandle(this);
    }

    public void AutoGotoVoiceChat() => FollowJump(UnlockMessageType.Voice, currentData, OpenCalls);

    public void AutoGotoMessageChat() => FollowJump(UnlockMessageType.Message, currentMessageData, OpenChat);

    public void Refresh()
    {
        foreach (var row in items)
        {
            // Never null here: InitVoiceUI gives each row its contact right after adding it to
            // items.
            row.RefreshUnReadState(row.itemBean!);
            row.SetRedState(JudgeIsUpdate(row.itemBean!));
        }
    }

    public override void RefreshMessageItem()
    {
        base.RefreshMessageItem();
        ResetChildState();
    }

    public bool JudgeIsUpdate(MessageListItemBean bean) => TopicRecord.SeenCalls(bean.npc_id).CountMissing(bean) > 0;

    public override bool JudgeMessageIsUpdate(MessageListItemBean bean) => TopicRecord.SeenChats(bean.npc_id).CountMissing(bean) > 0;

    public void ClearData()
    {
        items.ForEach(row => row.Node.Destroy());
        items.Clear();
    }

    public void OnClickBack() => SceneMgr.Instance.LoadLevel(SceneList.MainScene);

    public void OnClickSystemBack() => OnClickBack();

    protected override void OnEnable() => ResetChildState();

    protected override void OnStart()
    {
        backBt.Clicked.Add(OnClickBack);
        Messenger.AddListener(PhoneManager.RefreshVoiceTableRed, Refresh);
        RequestData();
        Notch.Avoid(RootLayoutRectTransform, Background);
        PhoneReports.Calls(pshow: "1");
        PhoneReports.Chats(loadall: "1");
    }

    protected override void OnDisable() => SysBackPageManager.GetInstance().ClearHandle();

    protected override void OnDestroy() => Messenger.RemoveListener(PhoneManager.RefreshVoiceTableRed, Refresh);

    /// <summary>False when no push of this type is pending. One whose contact is not in the list stays pending.</summary>
    static bool FollowPush(string type, List<MessageListItemBean> contacts, Action<MessageListItemBean> open)
    {
        // A push of the other type is left alone, so a "message" push survives the voice step and
        // is found by ShowChats.
        if (MessageDataManager.Instance().GetPushInfo() is not PushInfo push || push.type != type)
            return false;
        // Visit clears the stored push, but the local copy still has the notiId. The notice is
        // reported only if its contact was found and opened.
        if (Visit(push.npcId, contacts, open) && !string.IsNullOrEmpty(push.notiId))
            TalvernController.Instance.ReportNoti(push.notiId, "3");
        return true;
    }

    static void FollowJump(UnlockMessageType kind, List<MessageListItemBean> contacts, Action<MessageListItemBean> open) =>
        Visit(PhoneJumpManager.Singleton.GetJumpData(kind).jumpNPC, contacts, open);

    /// <summary>
    /// Opens the first contact with this id and only then drops the pending push; with no match,
    /// nothing changes.
    /// </summary>
    static bool Visit(string? npcId, List<MessageListItemBean> contacts, Action<MessageListItemBean> open)
    {
        if (contacts.Find(contact => contact.npc_id == npcId) is not { } found)
            return false;
        open(found);
        MessageDataManager.Instance().SetPushInfo(null);
        return true;
    }

    void ShowChats(List<MessageListItemBean> contacts)
    {
        if (IsDestroyed)
            return;
        currentMessageData = contacts;
        PhoneReports.Chats(loadall: "2");
        RefreshMessageUi(contacts);
        FetchAvatars();
        if (!FollowPush("message", contacts, OpenChat))
            AutoGotoMessageChat();
    }

    /// <summary>Without the server, what has been said can still be read.</summary>
    void ShowKeptChats()
    {
        PhoneReports.Chats(loadall: "3");
        if (IsDestroyed)
            return;
        var history = new ChatHistoryHelper();
        // Lists the roles that have at least one stored chat file. Their empty topics list is what
        // makes ContactRow hide the heart bar.
        RefreshMessageUi(
        [
            .. HeartBeatUtility.Roles.Where(role => history.GetNpcAllFileName(role.Number).Count > 0).Select(role =>
                new MessageListItemBean { npc_id = role.Number, npc_name = HeartBeatUtility.ConvertNumberToRoleName(role.Number), topics = [] }),
        ]);
        // Retry removes all rows, this notice included, and starts over with the calls request.
        OfflinePrefab.Instantiate(ScrollContent).GetInChildren<Button>()?.Clicked.Add(() =>
        {
            ClearRows();
            RequestData();
        });
    }

    void OpenCalls(MessageListItemBean contact)
    {
        GotoListPanel();
        topiceSelect?.InitData(contact);
    }

    void AddDivider(string picture) => DivideItemPrefab.Instantiate(ScrollContent).Require<DivideScript>().setTitleSprite(picture);
}
