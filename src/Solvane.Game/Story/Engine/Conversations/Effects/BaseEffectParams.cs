namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>An effect to run: <see cref="Method"/> names its agent, and each agent reads one kind of these.</summary>
public class BaseEffectParams
{
    /// <summary>The variant of a texture switch: "Slide", "Merge", "Bar" or "Shutter".</summary>
    public string? ID;
    public string? Method;
    public float Duration = 1;

    /// <summary>Runs when the effect completes, and never for one that cannot run.</summary>
    public Action? Callback;
}

/// <summary>A fade of a graphic or a material.</summary>
public sealed class FadeParams : BaseEffectParams
{
    public object? Target;
    public float StartValue;
    public float EndValue = 1;
    public Ease Ease = Ease.Linear;
}

/// <summary>A change of scale of a node, or of a component's node.</summary>
public sealed class ScaleParams : BaseEffectParams
{
    public object? Target;
    public Vector2 StartValue = new(1, 0);
    public Vector2 EndValue = Vector2.One;
    public Ease Ease = Ease.Linear;
}

/// <summary>A transition between two textures on a graphic or a material.</summary>
public sealed class SwitchTextureParams : BaseEffectParams
{
    /// <summary>No transition applies it.</summary>
    public Ease Ease;
    public Texture? OriginTexture;
    public Texture? SwitchTexture;
    public object? TargetContainer;
}
