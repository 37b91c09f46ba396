/*
 * Runs a scene conversation as a loop between a looper, which picks the next messages, and three
 * views, which show them. StartChat wires a new looper and calls HandleStartEvent; once the scene
 * is set, StartFormatChat asks for the first messages. These come back through Handle, which shows
 * them at once or keeps them in needClickMessages for a tap. When a view is done it calls
 * OneMessageOver, which records the message and asks for the next. When the script has run out
 * nothing is kept, so the next tap ends the conversation.
 */
using Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

namespace Solvane.Game.Story.Engine.Conversations.SceneTalk;

/// <summary>A form that plays a scene conversation's script on three views, one message for each tap.</summary>
public abstract class BaseConversationController<TProtagonistUI, TNoProtagonistUI, TNarratorUI, TParam> : InteractionUI, INewMessageHandler
    where TProtagonistUI : ConversationUI
    where TNoProtagonistUI : SceneConversationBaseItemUI
    where TNarratorUI : SceneConversationBaseItemUI
    where TParam : ConversationInitParam
{
    public required TProtagonistUI protagonistUI;
    public required TNoProtagonistUI noProtagonistUI;
    public required TNarratorUI narratorUI;
    public required Button ClickNextButton;
    public Action? chatOverEvent;

    /// <summary>
    /// Messages held back for the next tap. Null or empty means that nothing waits, and a tap then
    /// ends the conversation.
    /// </summary>
    List<ConversationMessageEntity>? needClickMessages;
    bool nowIsProtagonist;
    /// <summary>
    /// In whole seconds. Zero stands for not recorded, for which GetStayTime answers "1"; a start
    /// at 1000 read at 1042 gives 42.
    /// </summary>
    long startTime;
    /// <summary>
    /// Kept beside the looper because the heart helper needs the script's text along with the
    /// messages.
    /// </summary>
    string? conversationJsonText;

    public SceneMessageLooper messageLopper { get; private set; } = new();

    public override void InitUI()
    {
        base.InitUI();
        ClickNextButton.Clicked.Add(HandleClickEvent);
        // The button stays off until something can be tapped for: a tap now would find nothing
        // waiting and end the conversation.
        AwaitTap(false);
        RecordEnterTime();
    }

    public virtual void InitChatData(TParam param) => StartChat(param);

    public void StartChat(TParam param)
    {
        conversationJsonText = param.fileName;
        // A looper keeps the first script that it parses, so each start makes a new one. Both
        // callbacks must be registered before HandleStartEvent, which can lead straight on to the
        // first message.
        messageLopper = new SceneMessageLooper();
        messageLopper.Init(this, conversationJsonText);
        messageLopper.RegisterChatOverEvent(ChatOver);
        messageLopper.RegisterLastMessageOverEvent(MonitorLastMessageOver);
        HandleStartEvent();
    }

    public virtual void ReStartChat()
    {
        // Keeps the looper with its script and callbacks, unlike StartChat, and then sets the
        // scene again.
        messageLopper.ReStart();
        HandleStartEvent();
    }

    /// <summary>An override sets the scene, and calls <see cref="StartFormatChat"/> when that is done.</summary>
    public virtual void HandleStartEvent()
    {
        // Drops a message still held from the run before, which a tap would otherwise show in the
        // new one.
        needClickMessages = null;
        HideUI();
    }

    public void StartFormatChat() => messageLopper.StartChat();

    public void DoNextMessage() => messageLopper.DoMessageLoop();

    public virtual void HandleNoProtagonistMessage(List<ConversationMessageEntity>? chatMessageEntity, bool isFirstMessage) =>
        Handle(chatMessageEntity, isProtagonist: false);

    public virtual void HandleProtagonistChat(List<ConversationMessageEntity>? chatMessageEntityList, bool isFirstMessage) =>
        Handle(chatMessageEntityList, isProtagonist: true);

    /// <summary>Shows what waits for a tap and grants its heart; with nothing waiting, ends the conversation.</summary>
    public void HandleClickEvent()
    {
        // Turned off before anything is shown, because a view that finishes turns it on again
        // through OneMessageOver; the other way round, that would be undone.
        AwaitTap(false);
        if (needClickMessages is not { Count: > 0 } waiting)
        {
            ChatOver();
            return;
        }

        // The earlier views are cleared here and not in Show, so a message that needs no tap
        // appears without this class hiding what is already up.
        HideUI();
        Show(waiting, nowIsProtagonist);
        HeartBeatConversationHelper.ShowHeartBeat(waiting, conversationJsonText);
    }

    /// <summary>A line has been shown in full, or an option chosen.</summary>
    public void OneMessageOver(ConversationMessageEntity entity)
    {
        // The order matters: the message is recorded before the next is asked for, and the held
        // messages are cleared before DoNextMessage, which may hold new ones. After the last
        // message nothing new is held, but the button still comes on, so that a tap can reach
        // ChatOver.
        RecordMessage(entity);
        needClickMessages = null;
        DoNextMessage();
        AwaitTap(true);
    }

    public void HandleRealNoProtagonist(List<ConversationMessageEntity> chats, Action<ConversationMessageEntity> complete)
    {
        // Only the first message is read, as the looper sends a single one here.
        SceneConversationBaseItemUI view = chats[0].IsNarration() ? narratorUI : noProtagonistUI;
        view.InitData(chats[0], complete);
    }

    public void HandleRealProtagonist(List<ConversationMessageEntity> chats, Action<ConversationMessageEntity> complete) =>
        protagonistUI.InitConversationData(chats, complete);

    public void RecordMessage(ConversationMessageEntity entity) => messageLopper.RecordMessageEntity(entity);

    /// <summary>Hides the three views, not the form.</summary>
    public new void HideUI()
    {
        // This hides the base method instead of overriding it, so a call through the base type
        // does not come here.
        foreach (var view in (Component[])[protagonistUI, noProtagonistUI, narratorUI])
            view.Node.SetActive(false);
    }

    public void RecordEnterTime() => startTime = CommonHelper.GetCurrentTimeStamp(ms: false);

    /// <summary>The whole seconds since the form was made.</summary>
    public string GetStayTime() => startTime == 0 ? "1" : (CommonHelper.GetCurrentTimeStamp(ms: false) - startTime).ToText();

    /// <summary>These messages are shown at the next tap: the place to get their pictures ready.</summary>
    protected virtual void Upcoming(List<ConversationMessageEntity> messages) { }

    /// <summary>The script has no further message.</summary>
    public virtual void MonitorLastMessageOver() { }

    public virtual void ChatOver()
    {
        VXDebug.Log("支线场景对话结束");
        chatOverEvent?.Invoke();
    }

    protected void AwaitTap(bool isAwaited) => ClickNextButton.Node.SetActive(isAwaited);

    void Handle(List<ConversationMessageEntity>? messages, bool isProtagonist)
    {
        if (messages is not [var first, ..])
        {
            HideUI();
        }
        else if (first.NeedClickShowNextMessage)
        {
            (needClickMessages, nowIsProtagonist) = (messages, isProtagonist);
            // The messages are stored before the button comes on, so a tap finds them. The first
            // message's flag decides for the whole list, so a set of options waits or appears
            // together.
            AwaitTap(true);
            Upcoming(messages);
        }
        else
        {
            Show(messages, isProtagonist);
        }
    }

    void Show(List<ConversationMessageEntity> messages, bool isProtagonist)
    {
        // Either way the view gets OneMessageOver as its completion, and this is what keeps the
        // loop going.
        if (isProtagonist)
            HandleRealProtagonist(messages, OneMessageOver);
        else
            HandleRealNoProtagonist(messages, OneMessageOver);
    }
}
