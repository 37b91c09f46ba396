namespace Solvane.Game.DressUp.Wardrobe;

/// <summary>One slot of the figure: which item of its category it wears.</summary>
public sealed class DressBodyControlScript : Component
{
    public int curSelectPosition;

    /// <summary>Shows the slot for another item; the same item chosen again while shown takes it off.</summary>
    public void refreshState(int position)
    {
        if (position != curSelectPosition || !Node.ActiveInHierarchy)
        {
            curSelectPosition = position;
            Node.SetActive(true);
        }
        else
        {
            Node.SetActive(false);
        }
    }

    public bool isSamePosition(int pos) => pos == curSelectPosition;

    public void setPosition(int pos) => curSelectPosition = pos;
}
