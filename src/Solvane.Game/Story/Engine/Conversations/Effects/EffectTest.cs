/*
 * Plays four effects in a chain and then types a line. OnStart queues them and starts the first;
 * each effect's callback is PrintResult, which starts the next, and an empty queue starts the
 * text.
 */
namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>Plays one effect after another, and then types a line: a way to look at them.</summary>
public sealed class EffectTest : Component
{
    public required Node FlipPopWindow;
    public required Image NPCImage;
    public required Text NPCName;
    public required QueueText TalkContent;

    /// <summary>The background changes to the second.</summary>
    public required List<Texture> Textures;
    public required Image Background;

    readonly Queue<BaseEffectParams> Sequence = [];

    public void PrintResult()
    {
        Log.Info("Finish");
        PlayNext();
    }

    protected override void OnStart()
    {
        Enqueue(EffectSystem.Scale, 0.4f, new ScaleParams { Target = FlipPopWindow, StartValue = new(1, -0.05f), Ease = Ease.InOutCubic });
        Enqueue(EffectSystem.Fade, 1.3f, new FadeParams { Target = NPCImage, Ease = Ease.Flash });
        Enqueue(EffectSystem.Fade, 0.6f, new FadeParams { Target = NPCName });
        // No ID is given, so the agent takes its default, the slide. Textures must hold at least
        // two entries.
        Enqueue(EffectSystem.SwitchTexture, 1, new SwitchTextureParams
        {
            TargetContainer = Background,
            OriginTexture = Background.Sprite?.Texture,
            SwitchTexture = Textures[1],
        });
        // Starts only the first effect, after the queue is full; on an empty queue the text would
        // be typed at once.
        PlayNext();
    }

    /// <summary>
    /// Sets what all the effects share. The callback is the chain's only link, so an effect that
    /// cannot run stops the sequence there.
    /// </summary>
    void Enqueue(string method, float duration, BaseEffectParams effect)
    {
        (effect.Method, effect.Duration, effect.Callback) = (method, duration, PrintResult);
        Sequence.Enqueue(effect);
    }

    void PlayNext()
    {
        if (Sequence.TryDequeue(out var effect))
            EffectSystem.AppendEffectTask(effect);
        else
            TalkContent.ShowText();
    }
}
