/*
 * Chooses by the number of messages: one goes to the single-line view, several become option
 * buttons, and none or null leaves both parts hidden. A clicked option reports to ClickItem, which
 * closes the tip, completes the chosen message, removes the buttons and then tells the controller.
 * ShowTip and CloseTip are hooks for subclasses.
 */
namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>Shows the heroine's line, or a button for each of her options.</summary>
public class SceneConversationProtagonistUI : ConversationUI
{
    public required Template multiMessagePrefab;
    public required Node multiMessageParentNode;
    public required SceneConversationProtagonistItemUI itemui;
    public Button? speedButton;

    Action<ConversationMessageEntity>? completeEvent;

    public override void InitConversationData(List<ConversationMessageEntity>? messages, Action<ConversationMessageEntity>? complete)
    {
        base.InitConversationData(messages, complete);
        multiMessageParentNode.SetActive(false);
        itemui.Node.SetActive(false);
        if (messages is [var line])
            itemui.InitData(line, complete);
        else if (messages is { Count: > 1 })
            Offer(messages, complete);
    }

    /// <summary>The options have appeared.</summary>
    public virtual void ShowTip() { }

    /// <summary>The options are gone.</summary>
    public virtual void CloseTip() { }

    public void ClickItem(ConversationMessageEntity message)
    {
        CloseTip();
        completeEvent?.Invoke(message);
        RemoveOptions();
        SceneConversationNewController.instance?.HandleClickEvent();
    }

    /// <summary>
    /// Runs whether or not options were offered, so an override of CloseTip must cope with a tip
    /// that was never shown.
    /// </summary>
    protected override void OnDestroy() => CloseTip();

    void Offer(List<ConversationMessageEntity> options, Action<ConversationMessageEntity>? complete)
    {
        speedButton?.Node.SetActive(false);
        multiMessageParentNode.SetActive(true);
        // Kept for ClickItem, because an option's click carries only its message.
        completeEvent = complete;
        // Clears buttons left from an earlier choice before the new ones are added to the same
        // parent.
        RemoveOptions();
        foreach (var option in options)
        {
            var item = multiMessagePrefab.Instantiate<SceneConversationMultiMessageUIItem>(multiMessageParentNode);
            item.InitData(option, complete);
            item.RegisterClickEvent(ClickItem);
        }

        ShowTip();
    }

    void RemoveOptions()
    {
        foreach (var option in multiMessageParentNode.Children)
            option.Hidden().Destroy();
    }
}
