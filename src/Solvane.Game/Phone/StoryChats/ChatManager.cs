namespace Solvane.Game.Phone.StoryChats;

/// <summary>Shows and hides a chat canvas, and tells a scene about it.</summary>
public sealed class ChatManager : Component
{
    public const string CanvasPath = "ChatCanvas";

    public Signal OnShowEvent { get; } = new();

    public Signal OnHideEvent { get; } = new();

    public Signal OnChatBeginEvent { get; } = new();

    public Signal OnChatEndEvent { get; } = new();

    public Signal OnBackEvent { get; } = new();

    public Node? Chat { get; set; }

    public Canvas? ChatCanvas { get; private set; }

    public void ShowChat()
    {
        ChatCanvas?.Enabled = true;
        OnShowEvent.Raise();
    }

    public void HideChat()
    {
        ChatCanvas?.Enabled = false;
        OnHideEvent.Raise();
    }

    public void OnBack() => OnBackEvent.Raise();

    protected override void OnCreate()
    {
        Chat ??= Packaged.Require<Template>(CanvasPath).Instantiate(null);
        ChatCanvas = Chat.GetInChildren<Canvas>();
        ChatCanvas?.Enabled = false;
    }
}

/// <summary>Marks the root of a <see cref="ChatManager"/>'s canvas.</summary>
public sealed class Chat : Component;

/// <summary>Passes a tap on a chat's back button to the scene's <see cref="ChatManager"/>.</summary>
public sealed class ChatBackAction : Component
{
    public void Execute() => Stage.Find<ChatManager>()?.OnBack();
}
