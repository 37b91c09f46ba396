/*
 * Shows an option through the base item and hands its message to the registered callback when the
 * button is clicked. The callback given to InitData belongs to the end of typing; the click has
 * its own, set through RegisterClickEvent.
 */
namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>One option of a choice.</summary>
public sealed class SceneConversationMultiMessageUIItem : ConversationBaseItemUI
{
    public required Button clickButton;

    Action<ConversationMessageEntity>? clickEvent;
    ConversationMessageEntity? messageEntity;

    public override void InitData(ConversationMessageEntity message, Action<ConversationMessageEntity>? complete)
    {
        base.InitData(message, complete);
        messageEntity = message;
    }

    public override void ShowEffect(Node target) => Scale(target, 0, 1, 0.26f, Ease.OutCubic);

    public void RegisterClickEvent(Action<ConversationMessageEntity>? callback) => clickEvent = callback;

    public void Click()
    {
        // A click before InitData has stored a message does nothing.
        if (messageEntity is not null)
            clickEvent?.Invoke(messageEntity);
    }

    protected override void OnCreate() => clickButton.Clicked.Add(Click);
}
