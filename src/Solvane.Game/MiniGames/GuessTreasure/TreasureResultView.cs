namespace Solvane.Game.MiniGames.GuessTreasure;

/// <summary>
/// Shows what a pick turned out to be: a wrong one on the result card, whose button goes back to guessing, and the right one on the
/// success card. It hears a pick before the rules do, so that it knows whether the game was still open.
/// </summary>
public sealed class TreasureResultView : Component
{
    public required GuessTreasureController Controller;
    public List<TreasureItem> Treasures = [];
    public required Node ResultCard;
    public required Image ResultPicture;
    public required Text ResultText;
    public required Node SuccessCard;

    /// <summary>What each item's wrapping held, by its id: the picture and the line under it.</summary>
    public Dictionary<string, (Sprite Picture, string Text)> Contents = [];

    public void Back()
    {
        ResultCard.SetActive(false);
        Controller.OnResultClick();
    }

    protected override void OnCreate()
    {
        foreach (var item in Treasures)
            item.OnClickEvent += OnPicked;
    }

    protected override void OnDestroy()
    {
        foreach (var item in Treasures)
            item.OnClickEvent -= OnPicked;
    }

    void OnPicked(object? sender, EventArgs e)
    {
        if (sender is not TreasureItem item || Controller.GameState == GuessTreasureController.State.Success)
            return;
        if (item.IsTreasue)
        {
            GameSound.Right.Play();
            ResultCard.SetActive(false);
            SuccessCard.SetActive(true);
            return;
        }

        GameSound.Wrong.Play();
        if (Contents.TryGetValue(item.ID, out var held))
            (ResultPicture.Sprite, ResultText.Value) = (held.Picture, held.Text);
        ResultCard.SetActive(true);
    }
}
