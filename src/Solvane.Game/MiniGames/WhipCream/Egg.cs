namespace Solvane.Game.MiniGames.WhipCream;

/// <summary>An egg to carry into the bowl. Let go over the bowl it cracks there; anywhere else it goes back to the carton.</summary>
public sealed class Egg : CarriedItem, IReset
{
    public const string PotName = "PotCollider";
    public const string BreakTrigger = "Break";

    public required Image LeftPart;
    public required Image RightPart;
    public required Image InnerPart;
    public required Animator Animator;

    /// <summary>The egg has finished cracking.</summary>
    public new event EventHandler? OnDragEndEvent;

    /// <summary>The egg was let go over the bowl.</summary>
    public event EventHandler? OnBreakEvent;

    protected override string DropName => PotName;

    /// <summary>Called by the crack when it ends.</summary>
    public void OnEggBreak()
    {
        InnerPart.Node.SetActive(true);
        OnDragEndEvent?.Invoke(this, EventArgs.Empty);
        Animator.Enabled = false;
        Node.SetActive(false);
        RightPart.Color = Color.White;
        LeftPart.Color = Color.White;
    }

    public void ResetItem(params object?[] paras)
    {
        PutBack();
        InnerPart.Node.SetActive(false);
        IsActive = false;
        Animator.Enabled = true;
        Animator.Play("Idle");
        Node.SetActive(true);
    }

    // It stays where it was let go, and cracks.
    protected override void Dropped()
    {
        IsActive = false;
        OnBreakEvent?.Invoke(this, EventArgs.Empty);
        Animator.SetTrigger(BreakTrigger);
    }

    protected override void SetHittable(bool value)
    {
        LeftPart.Hittable = value;
        RightPart.Hittable = value;
    }
}
