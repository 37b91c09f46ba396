namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>A plainer row of life icons, outside the boards' protocol.</summary>
public class SimpleLifeBoard : Component
{
    public List<RawImage> Lifes = [];
    public Texture? NormalLifeTexture;
    public Texture? LossLifeTexure;
    public int UseLife;

    public event EventHandler? OnGameOverEvent;

    public virtual void ResetLife()
    {
        Lifes.ForEach(icon => icon.Texture = NormalLifeTexture);
        UseLife = 0;
    }

    /// <summary>Raises game over with the last life, and again on every later call.</summary>
    public virtual void RemoveLife()
    {
        if (UseLife < Lifes.Count)
            SwtichLossLifeTexture(Lifes[UseLife++]);
        if (UseLife >= Lifes.Count)
            OnGameOverEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Made for a board of two icons, which it leaves with exactly one life.</summary>
    public virtual void AddLife()
    {
        if (Lifes.Count < 2)
            return;
        UseLife = 1;
        Lifes[1].Texture = NormalLifeTexture;
    }

    public virtual void SwtichLossLifeTexture(RawImage image) => image.Texture = LossLifeTexure;
}
