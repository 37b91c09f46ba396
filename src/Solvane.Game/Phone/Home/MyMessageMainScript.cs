/*
 * Shows the chat contacts in their own scene, asking the server for them once on start. Opening a
 * chat hides the bottom bar, and RefreshMessageItem brings it back along with up-to-date rows.
 */
namespace Solvane.Game.Phone.Home;

/// <summary>The list of chats as a scene of its own, without calls.</summary>
public sealed class MyMessageMainScript : ContactList
{
    public required Node bottomObject;

    public void RefreshUi(List<MessageListItemBean>? data)
    {
        // The reply can arrive after the scene has been left.
        if (IsDestroyed)
            return;
        data?.ForEach(AddChatRow);
        FetchAvatars();
    }

    public void Refresh() => RefreshMessageItem();

    /// <summary>
    /// Compares counts, not ids: of three topics, 2 seen gives true and 3 gives false. Nothing seen
    /// is true whatever the length of the list, and a missing list is false.
    /// </summary>
    public bool JudgeIsUpdate(MessageListItemBean bean) =>
        bean.topics is { } topics && TopicRecord.SeenChats(bean.npc_id).Ids.Length is var seen && (seen == 0 || seen < topics.Count);

    public override bool JudgeMessageIsUpdate(MessageListItemBean bean) => JudgeIsUpdate(bean);

    public override void RefreshMessageItem()
    {
        base.RefreshMessageItem();
        bottomObject.SetActive(true);
    }

    protected override void OpenChat(MessageListItemBean contact)
    {
        base.OpenChat(contact);
        bottomObject.SetActive(false);
    }

    protected override void OnStart()
    {
        backBt.Clicked.Add(() => SceneMgr.Instance.LoadLevel(SceneList.MainScene));
        PhoneReports.Chats(loadall: "1");
        MessageDataManager.Instance().GetUserMessages(
            contacts =>
            {
                PhoneReports.Chats(loadall: "2");
                RefreshUi(contacts);
            },
            _ => PhoneReports.Chats(loadall: "3"));
        Notch.Avoid(RootLayoutRectTransform, Background);
    }

    protected override void OnDisable() => VXDebug.Log("ReportForScene:OnDisable()");
}
