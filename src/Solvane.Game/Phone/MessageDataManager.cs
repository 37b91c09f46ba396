/*
 * Keeps one push notice in memory for the whole app, and splits the phone manager's answer for the
 * message list into a success and an error callback.
 */
using Solvane.Game.UI.Intents;

namespace Solvane.Game.Phone;

/// <summary>Holds the phone's data.</summary>
public sealed partial class MessageDataManager
{
    static readonly MessageDataManager instance = new();

    PushInfo? phoneInfo;

    public static MessageDataManager Instance() => instance;

    public PushInfo? GetPushInfo() => phoneInfo;

    public void SetPushInfo(PushInfo? info) => phoneInfo = info;

    public void GetUserMessages(Action<List<MessageListItemBean>>? action, Action<int>? errorAction) =>
        PhoneManager.Instance.GetMessageList(contacts =>
        {
            // Only null counts as failure; an empty list still goes to action.
            if (contacts is null)
                errorAction?.Invoke(ShopReply.Failed);
            else
                action?.Invoke(contacts);
        });
}
