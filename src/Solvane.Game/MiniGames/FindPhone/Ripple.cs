namespace Solvane.Game.MiniGames.FindPhone;

/// <summary>One ring of water spreading from a tap: its material is told how far it has gone.</summary>
public sealed class Ripple : Component
{
    public const string DistanceHandle = "_Distance";
    public const string DistortionHandle = "_Distortion";

    /// <summary>How far it spreads in a second.</summary>
    const float Speed = 0.7f;

    /// <summary>A ring that has spread this far is gone.</summary>
    public const float FarthestDistance = 1.4f;

    /// <summary>Draws the ring's picture fainter as it spreads, the distortion setting how much of it is left at the start.</summary>
    public static readonly Material Rings = new(static pass =>
    {
        var spread = Math.Clamp(pass.Material[DistanceHandle] / FarthestDistance, 0, 1);
        pass.DrawContent(Color.White.WithAlpha(pass.Material[DistortionHandle] * (1 - spread)));
    })
    { Name = "VXUX/Ripple" };

    TimeSum gone;

    public Graphic? Renderer { get; private set; }

    /// <summary>This ring's own values, read from its material.</summary>
    public Material? MaterialPropertyBlock { get; private set; }

    public float CurrentTime => (float)gone.Seconds * Speed;

    protected override void OnCreate()
    {
        Renderer = Node.GetInChildren<Graphic>();
        if (Renderer is null)
            return;
        MaterialPropertyBlock = (Renderer.Material ?? Rings).Copy();
        if (MaterialPropertyBlock[DistortionHandle] == 0)
            MaterialPropertyBlock[DistortionHandle] = 0.9f;
        Renderer.Material = MaterialPropertyBlock;
        gone.Set(0);
        Show();
    }

    protected override void OnUpdate()
    {
        gone.AddStep();
        Show();
    }

    void Show()
    {
        MaterialPropertyBlock?[DistanceHandle] = CurrentTime;
        // The ring grows as it spreads; its material fades it.
        Node.Scale = new Vector2(0.25f + CurrentTime);
    }
}
