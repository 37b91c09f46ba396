using Solvane.Game.UI.Intents;

namespace Solvane.Game.Phone;

/// <summary>Holds the phone's data.</summary>
// Not built yet: everything but the push record and the contacts.
public sealed class MessageDataManager
{
    static readonly MessageDataManager instance = new();

    PushInfo? pushInfo;

    public static MessageDataManager Instance() => instance;

    public PushInfo? GetPushInfo() => pushInfo;

    public void SetPushInfo(PushInfo? info) => pushInfo = info;

    public void JudgeMomentsNotiState(Action<bool>? call) => call?.Invoke(false);

    public void GetUserMessages(Action<List<MessageListItemBean>>? action, Action<int>? errorAction) =>
        PhoneManager.Instance.GetMessageList(contacts =>
        {
            if (contacts is null)
                errorAction?.Invoke(ShopReply.Failed);
            else
                action?.Invoke(contacts);
        });
}
