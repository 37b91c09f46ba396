/*
 * Fills a call contact's row when InitData hands it a contact, and passes taps to ClickEvent with
 * that contact.
 */
namespace Solvane.Game.Phone.Home;

/// <summary>A contact who has calls.</summary>
public sealed class VoiceMessageItem : ContactRow
{
    const int NotificationId = 0x31000000;

    public Action<MessageListItemBean>? ClickEvent;

    public MessageListItemBean? itemBean { get; private set; }

    public void InitData(MessageListItemBean? bean)
    {
        if (bean is null)
            return;
        itemBean = bean;
        // Set, not Add, so that a second InitData does not leave a handler for the earlier
        // contact.
        Require<Button>().Clicked.Set(() => ClickEvent?.Invoke(bean));
        ShowContact(bean);
        RefreshUnReadState(bean);
    }

    public void RefreshUnReadState(MessageListItemBean bean) => ShowUnseen(bean, TopicRecord.SeenCalls(bean.npc_id), "个未接来电", NotificationId);
}
