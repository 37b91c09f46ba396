namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>A prize in the machine. It remembers where it lay, and in what order among the others, to go back there.</summary>
public sealed class ClawObject : Component
{
    public const float FallSeconds = 2;

    public bool IsClawed;
    public Vector2 OriginPosition;
    public int Order;

    public event EventHandler? OnAttachEvent;

    public event EventHandler? OnReleaseEvent;

    /// <summary>Hangs the prize from the claw, where it is.</summary>
    public void Attach(Node parent)
    {
        Node.SetParent(parent, keepWorldPlacement: true);
        IsClawed = true;
        OnAttachEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Lets the prize fall back to where it lay, with a bounce; it tells when it has landed.</summary>
    public void Release(Node parent)
    {
        Node.SetParent(parent, keepWorldPlacement: true);
        Node.SiblingIndex = Order;
        IsClawed = false;
        Node.KillTweens();
        Node.TweenMove(OriginPosition, FallSeconds).WithEase(Ease.OutBounce)
            .OnComplete(() => OnReleaseEvent?.Invoke(this, EventArgs.Empty));
    }

    /// <summary>Puts the prize back where it lay, at once.</summary>
    public void ResetObject(Node parent)
    {
        Node.KillTweens();
        Node.SetParent(parent, keepWorldPlacement: true);
        IsClawed = false;
        Node.Position = OriginPosition;
        Node.SiblingIndex = Order;
    }

    protected override void OnStart()
    {
        OriginPosition = Node.Position;
        Order = Node.SiblingIndex;
    }

    protected override void OnDestroy()
    {
        OnAttachEvent = null;
        OnReleaseEvent = null;
    }
}
