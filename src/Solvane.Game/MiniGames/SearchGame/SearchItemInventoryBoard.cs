namespace Solvane.Game.MiniGames.SearchGame;

/// <summary>The row of what is to be found. The scene hides an icon when its thing is found.</summary>
public sealed class SearchItemInventoryBoard : BaseBoard
{
    public List<Node> InventoryItems = [];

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

    public override void ResetBoard()
    {
        InventoryItems.ForEach(static icon => icon.SetActive(true));
        base.ResetBoard();
    }
}
