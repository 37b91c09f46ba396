/*
 * Keeps the chat rows that the phone's two contact screens share, and opens the chat canvas when a
 * row is tapped. A subclass adds rows with AddChatRow, which also queues portraits, and then calls
 * FetchAvatars to request them as one batch. JudgeMessageIsUpdate lets each screen decide when a
 * row shows its dot.
 */
using Solvane.Game.Phone.Chats;

namespace Solvane.Game.Phone.Home;

/// <summary>A screen with a row for each contact to chat with, and the chat canvas that a row opens.</summary>
public abstract class ContactList : Component
{
    public required Button backBt;
    public required Node ScrollContent;
    public required Template MessageItemPrefab;
    public required Node ChatCanvas;
    public required Image Background;
    public required Node RootLayoutRectTransform;

    /// <summary>
    /// Has to match the rows under ScrollContent: ClearRows empties both, or RefreshMessageItem
    /// would go on to touch destroyed rows.
    /// </summary>
    readonly List<MessageItemPrefabScript> Messageitems = [];
    readonly List<TextureManager.TextureTaskArgs> imageTask = [];

    /// <summary>The contact whose chat was opened last.</summary>
    public MessageListItemBean? messageListItem { get; private set; }

    public static void ShowHistoryMessageContent(MessageItemPrefabScript messageItem)
    {
        // Matches only when there is a first conversation and it has at least one message;
        // otherwise the row keeps the text it has.
        if (new ChatHistoryHelper().GetNpcAllJsonEntity(messageItem.npc_id) is [[.., var last], ..])
            messageItem.content.Value = last.Message ?? "";
    }

    public abstract bool JudgeMessageIsUpdate(MessageListItemBean bean);

    /// <summary>Brings the rows up to date when a chat has been left.</summary>
    public virtual void RefreshMessageItem()
    {
        foreach (var row in Messageitems)
        {
            ShowHistoryMessageContent(row);
            row.RefreshUnReadState();
            row.SetRedState(JudgeMessageIsUpdate(row.ItemBean));
        }
    }

    protected virtual void OpenChat(MessageListItemBean contact)
    {
        // The path and the contact are set before the canvas is activated, so code that runs on
        // activation finds them in place.
        ChatDataManager.GetInstance().SetCurrentChatJsonPath("");
        messageListItem = contact;
        ChatCanvas.SetActive(true);
    }

    protected void AddChatRow(MessageListItemBean contact)
    {
        var row = MessageItemPrefab.Instantiate(ScrollContent).Require<MessageItemPrefabScript>();
        Messageitems.Add(row);
        // Must come before the history lookup, which reads npc_id through ItemBean.
        row.ItemBean = contact;
        ShowHistoryMessageContent(row);
        row.SetRedState(JudgeMessageIsUpdate(contact));
        QueueAvatar(row, contact);
        row.ClickListener = () =>
        {
            PhoneReports.Chats(pclick: contact.npc_id);
            OpenChat(contact);
        };
    }

    protected void ClearRows()
    {
        ScrollContent.DestroyChildren();
        Messageitems.Clear();
        imageTask.Clear();
    }

    protected void QueueAvatar(ContactRow row, MessageListItemBean contact)
    {
        if (!string.IsNullOrEmpty(contact.avatar))
            imageTask.Add(new TextureManager.ImageTextureTask(row.Avatar, ContentHost.Resolve(contact.avatar)));
    }

    protected void FetchAvatars()
    {
        TextureManager.Instance.AppendTasks(imageTask);
        imageTask.Clear();
    }
}
