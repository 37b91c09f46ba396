namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>One guest at the table, with a plate that takes one piece.</summary>
public sealed class Guest : Component, IBaseItem
{
    /// <summary>How small a piece sits on the plate.</summary>
    public const float OnThePlate = 0.2f;

    public string Name = "";
    public bool IsPlacedCake;
    public required Node CakeSlot;
    public required Node FinishImage;
    public CakePiece? CakePiece;

    public event EventHandler? OnGivenCakeEvent;

    public string ID => Name;

    /// <summary>Takes a piece onto the plate, unless one is there already.</summary>
    public void GiveCake(CakePiece cake)
    {
        if (IsPlacedCake)
            return;
        CakePiece = cake;
        cake.Node.SetParent(CakeSlot, keepWorldPlacement: true);
        cake.Node.Position = CakeSlot.Position;
        cake.Node.Scale *= OnThePlate;
        IsPlacedCake = true;
        FinishImage.SetActive(true);
        OnGivenCakeEvent?.Invoke(this, EventArgs.Empty);
    }

    public void ResetItem()
    {
        IsPlacedCake = false;
        FinishImage.SetActive(false);
        CakePiece = null;
    }

    protected override void OnStart()
    {
        if (string.IsNullOrWhiteSpace(Name))
            Name = Node.Name;
    }
}
