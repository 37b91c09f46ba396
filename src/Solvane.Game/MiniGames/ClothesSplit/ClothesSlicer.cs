namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>
/// The scissors' blade, which follows the finger from the frame of the press on. Its zone is swept, so that a fast stroke
/// passes through every zone on its way; on a new press it jumps there without sweeping.
/// </summary>
public sealed class ClothesSlicer : Component
{
    /// <summary>Where the blade waits between strokes, away from every line.</summary>
    static readonly Vector2 Parked = new(-1000, -1000);

    public bool IsDrag;
    public Canvas? Canvas;

    Collider? zone;

    protected override void OnStart()
    {
        zone = Node.Require<Collider>();
        Park();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerHeld && !IsDrag)
        {
            IsDrag = true;
            zone?.SkipSweep();
            Node.Position = Input.PointerPosition;
        }
        else if (Input.PointerReleased || (!Input.PointerHeld && IsDrag))
        {
            IsDrag = false;
            Park();
        }
        else if (IsDrag)
        {
            Node.Position = Input.PointerPosition;
        }
    }

    void Park()
    {
        zone?.SkipSweep();
        Node.Position = Parked;
    }
}
