namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>The hand mixer on the shelf. Let go over the bowl it stands in it; anywhere else it goes back to the shelf.</summary>
public sealed class Blender : CarriedItem, IReset
{
    public const string PotName = "BlendCollider";

    public required Image Picture;

    /// <summary>The mixer has been put into the bowl.</summary>
    public new event EventHandler? OnDragEndEvent;

    protected override string DropName => PotName;

    public void ResetItem(params object?[] paras)
    {
        PutBack();
        Node.SetActive(true);
        IsActive = false;
    }

    protected override void Dropped()
    {
        Node.SetActive(false);
        OnDragEndEvent?.Invoke(this, EventArgs.Empty);
    }

    protected override void SetHittable(bool value) => Picture.Hittable = value;
}
