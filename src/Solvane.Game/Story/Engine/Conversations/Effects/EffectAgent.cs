namespace Solvane.Game.Story.Engine.Conversations.Effects;

/// <summary>Runs one kind of effect, for every caller.</summary>
public abstract class EffectAgent
{
    /// <summary>Does nothing with parameters of another kind.</summary>
    public abstract void PlayEffect(BaseEffectParams baseEffect);

    public virtual void Stop() { }

    public static void SetTexture(object? container, Texture? texture)
    {
        if (texture is null)
            return;

        switch (container)
        {
            case Image image:
                image.Sprite = new Sprite(texture);
                break;
            case RawImage raw:
                raw.Texture = texture;
                break;
            case Material material:
                material.MainTexture = texture;
                break;
        }
    }
}
