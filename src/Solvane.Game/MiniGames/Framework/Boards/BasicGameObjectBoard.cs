namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>Shows and hides a set of nodes with its own: everything below it, unless it is given a list.</summary>
public class BasicGameObjectBoard : NodeBoard
{
    public List<Node> GameObjects = [];

    public override void InitializeBoard(params object?[] paras)
    {
        if (GameObjects.Count == 0)
            GameObjects.AddRange(Node.Descendants(includeInactive: true));
        base.InitializeBoard(paras);
    }

    public override void Show()
    {
        GameObjects.ForEach(static node => node.SetActive(true));
        base.Show();
    }

    public override void Hide()
    {
        GameObjects.ForEach(static node => node.SetActive(false));
        base.Hide();
    }

    public override void ResetBoard()
    {
        Hide();
        base.ResetBoard();
    }
}
