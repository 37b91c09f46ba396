namespace Solvane.Game.UI.Forms;

/// <summary>One entry of the stack of opened form names.</summary>
sealed class ViewStack(string viewName)
{
    public readonly string viewName = viewName;
    public bool isShowing = true;
}
