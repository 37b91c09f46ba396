namespace Solvane.Game.MiniGames.Framework.Items;

/// <summary>An item to be found. A game overrides <see cref="ShowHintEffect"/> with its own highlight.</summary>
public class BasicSearchItem : BasicButton, IHint
{
    public bool hasHint = true;

    public virtual bool HasHint => hasHint;

    public virtual void ShowHintEffect(bool isVisble) { }

    public virtual Vector2 GetWorldPositon() => Node.Position;
}
