namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>A board that is shown and hidden by switching its node.</summary>
public abstract class NodeBoard : BaseBoard
{
    public override void Show()
    {
        Node.SetActive(true);
        base.Show();
    }

    public override void Hide()
    {
        Node.SetActive(false);
        base.Hide();
    }
}
