namespace Solvane.Game.UI.Calls;

/// <summary>Fills a lock screen with missed calls, and shows a new message once the player has cleared them all.</summary>
public sealed class NotifyMessageUiGenerator : Component
{
    const string TimePath = "Viewport/Content/CallNotify/VerticalLayout/Line1/Text_Time";

    public float NOTIFY_UI_HEIGHT = 179;
    public required AudioSource soundNewMessage;
    public required Template notifyMessageTemplate;

    /// <summary>The one child of <see cref="notifyMessageParent"/> that is not a call.</summary>
    public required Node notifyNew;

    public required Node notifyMessageParent;
    public int notifyMessageCount = 4;
    public required TextAsset? notifyMessageData;

    protected override void OnStart()
    {
        var calls = Json.TryParse<NotifyMessageListData>(notifyMessageData?.Text)?.messageListData ?? [];
        foreach (var call in calls.Take(notifyMessageCount))
            notifyMessageTemplate.Instantiate(notifyMessageParent).Require<Text>(TimePath).Value = call.callTime;
    }

    protected override void OnLateUpdate()
    {
        var calls = notifyMessageParent.ChildCount - 1;
        if (calls > 0)
        {
            Node.Height = NOTIFY_UI_HEIGHT * calls;
        }
        else if (!notifyNew.ActiveSelf)
        {
            notifyNew.SetActive(true);
            if (PrefsHelper.IsOpenSoundEffect())
                soundNewMessage.Play();
        }
    }
}
