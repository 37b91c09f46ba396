using Solvane.Game.UI.Effects;

namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Sweeps a shine over the image on its node, again and again. Give the image a <see cref="Shine"/>.</summary>
public sealed class FlashFlow : Component
{
    public const string ProcessInput = FlashFlowController.ProcessInput;

    const float SweepStart = FlashFlowController.SweepStart;
    const float SweepEnd = FlashFlowController.SweepEnd;

    public float Process = SweepStart;
    public float Speed = 20;

    /// <summary>The seconds between two sweeps.</summary>
    public float ColdDown = 3;
    public bool IsColdDown;
    public TimeSum ColdDownTime;

    // The last value that is written lies a step short of the end, and the band must have left the picture by then.
    public static Material Shine() => new(Shaders.Shine(new Dial(ProcessInput, SweepStart, SweepEnd - 1)));

    // Each frame shows where the band was before it moves on, so that a sweep begins with the band out of sight.
    protected override void OnUpdate()
    {
        var shown = Process;
        if (FlashFlowController.Sweep(ref Process, ref ColdDownTime, ref IsColdDown, Speed, ColdDown))
            Get<Image>()?.Material?[ProcessInput] = shown;
    }
}
