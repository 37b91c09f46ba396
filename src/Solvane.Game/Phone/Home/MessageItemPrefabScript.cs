/*
 * Fills a chat contact's row when it starts and passes taps to ClickListener. ItemBean must be
 * assigned before OnStart, which takes the name, portrait and unseen count from it.
 */
namespace Solvane.Game.Phone.Home;

/// <summary>A contact to chat with, and the last thing that was said.</summary>
public sealed class MessageItemPrefabScript : ContactRow
{
    const int NotificationId = 0x32000000;

    public required Text content;
    public MessageListItemBean ItemBean = new();
    public Action? ClickListener;

    public string npc_id => ItemBean.npc_id;

    public void RefreshUnReadState() => ShowUnseen(ItemBean, TopicRecord.SeenChats(npc_id), "条未读消息", NotificationId);

    protected override void OnStart()
    {
        Require<Button>().Clicked.Add(() => ClickListener?.Invoke());
        ShowContact(ItemBean);
        RefreshUnReadState();
    }
}
