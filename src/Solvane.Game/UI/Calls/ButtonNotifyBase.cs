namespace Solvane.Game.UI.Calls;

/// <summary>A component that follows a row which is slid aside to uncover a button.</summary>
public class ButtonNotifyBase : Component
{
    /// <summary>The row that the button deletes.</summary>
    public Node? rootObj;

    /// <summary>The part of the row that slides.</summary>
    public Node? target;

    protected float originTargetX;
    protected float prevTargetX;

    public float currentTargetX { get => target?.X ?? originTargetX; set => target?.X = value; }
    public Node selfRect => Node;

    public float currentWidth { get => selfRect.Width; set => selfRect.Width = value; }
    public Button? SelfButton => Get<Button>();
}
