namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>Runs the named effects of the conversation screens.</summary>
public static class EffectSystem
{
    public const string Fade = "Fade";
    public const string Scale = "Scale";
    public const string SwitchTexture = "SwitchTexture";

    static readonly Dictionary<string, EffectAgent> EffectAgents = RegisterConfig();

    /// <summary>Starts the effect. One that no agent knows does nothing.</summary>
    public static void AppendEffectTask(BaseEffectParams? baseEffect)
    {
        if (baseEffect?.Method is { } method && EffectAgents.TryGetValue(method, out var agent))
            agent.PlayEffect(baseEffect);
    }

    /// <summary>After this no effect runs.</summary>
    public static void Dispose() => EffectAgents.Clear();

    static Dictionary<string, EffectAgent> RegisterConfig() => new()
    {
        [Fade] = new FadeEffectAgent(),
        [Scale] = new ScaleEffectAgent(),
        [SwitchTexture] = new SwitchTextureEffectAgent(),
    };
}
