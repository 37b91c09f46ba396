namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>The card that a star brings up: the stars so far, the tile to reach next, and a button to play on.</summary>
public sealed class StarToast : Component
{
    public Node[] stars = [];
    public Image? targetNumImage;
    public Sprite?[] targetSprites = [];
    public Button? backBtn;
    public Button? continueBtn;

    public void SetStarNum(int n)
    {
        for (var index = 0; index < stars.Length; index++)
            stars[index].SetActive(index < n);
        SetSprite(n - 1);
    }

    public void SetSprite(int i)
    {
        if (targetNumImage is not null && i >= 0 && i < targetSprites.Length)
            targetNumImage.Sprite = targetSprites[i];
    }

    /// <summary>The continue button: the count-down goes on and the card goes.</summary>
    public void ContinueClick()
    {
        Bus.TimeCountPause.RaiseFrom(this, false);
        Node.SetActive(false);
    }
}
