namespace Solvane.Game.UI.Calls;

/// <summary>The missed calls of a notification list, as they are stored.</summary>
public sealed class NotifyMessageListData
{
    public NotifyMessageUiData[] messageListData = [];
}

/// <summary>One missed call.</summary>
public sealed class NotifyMessageUiData
{
    public string? callTime;
}
