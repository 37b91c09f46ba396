using Solvane.Game.Phone.Packages;

namespace Solvane.Game.Phone;

/// <summary>Fetches the phone's lists.</summary>
// Not built yet: the lists themselves, so neither event is ever raised.
public sealed class PhoneManager
{
    public Action<List<MessageListItemBean>?>? messageListEvent;
    public Action<List<MessageListItemBean>?>? voiceMessageListEvent;

    public static PhoneManager Instance { get; } = new();
}
