/*
 * Carries one chat line on a button and broadcasts it when tapped, leaving
 * TruthOrDare_ProtagonistDialog, which listens, to act on it.
 */
namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>One line that the heroine may say.</summary>
public sealed class TruthOrDare_SelectItem : Component
{
    public const string SelectEvent = "TruthOrDare_ProtagonistDialog.InspectorSelectResult";

    public required Text message;
    public required Button btn;
    public ChatMessageEntity? messageInfo;

    protected override void OnCreate() => btn.Clicked.Add(() =>
    {
        // Before Show has supplied a line, a tap broadcasts nothing.
        if (messageInfo is { } chosen)
            Messenger.Broadcast(SelectEvent, chosen);
    });

    public void Show(ChatMessageEntity entity)
    {
        messageInfo = entity;
        message.Value = entity.Message;
    }
}
