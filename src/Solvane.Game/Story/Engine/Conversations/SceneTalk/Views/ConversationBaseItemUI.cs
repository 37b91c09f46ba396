using Solvane.Game.Story.Engine.Conversations.Effects;

namespace Solvane.Game.Story.Engine.Conversations.SceneTalk.Views;

/// <summary>Shows one message: it pops in, and is complete when its text has been typed.</summary>
public class ConversationBaseItemUI : Component
{
    const float BackgroundSeconds = 1.5f;

    /// <summary>A plain text shows its message at once, and never completes.</summary>
    public required Text text;
    public Button? speedUpButton;

    /// <summary>The part that pops in.</summary>
    public required Node fillObject;

    protected static SceneConversationNewController? Controller => SceneConversationNewController.instance;

    public virtual void InitData(ConversationMessageEntity message, Action<ConversationMessageEntity>? complete)
    {
        Node.SetActive(true);
        if (!string.IsNullOrEmpty(message.background))
            Controller?.SwitchBackground(message.background, null, BackgroundSeconds);
        ShowEffect(fillObject);

        if (text is not QueueText typed)
        {
            text.Value = message.Message;
            return;
        }

        typed.text = "";

        // A blank line would never finish typing, and the conversation would stop there.
        typed.text = string.IsNullOrWhiteSpace(message.Message) ? "……" : message.Message;
        typed.OnTextShowEnd.Set(() => complete?.Invoke(message));
        typed.ShowText();
        speedUpButton?.Node.SetActive(true);
    }

    public virtual void ShowEffect(Node target) => Scale(target, 0.2f, 1, 0.28f, Ease.InOutCubic);

    public virtual void HideEffect(Node target) => Scale(target, 1, 0, 0.25f, Ease.Linear);

    protected static void Scale(Node target, float from, float to, float seconds, Ease ease)
    {
        target.KillTweens();
        EffectSystem.AppendEffectTask(new ScaleParams
        {
            Method = EffectSystem.Scale,
            Target = target,
            StartValue = new Vector2(from),
            EndValue = new Vector2(to),
            Duration = seconds,
            Ease = ease,
        });
    }

    protected override void OnStart()
    {
        if (text is QueueText typed)
            speedUpButton?.Clicked.Add(typed.SpeedUpText);
    }
}
