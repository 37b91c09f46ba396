namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Sweeps a shine over the image on its node, again and again. Give the image a <see cref="Shine"/>.</summary>
public sealed class FlashFlow : Component
{
    public const string ProcessInput = "_FlashProcess";

    const float SweepStart = -5;
    const float SweepEnd = 10;

    public float Process = SweepStart;
    public float Speed = 20;

    /// <summary>The seconds between two sweeps.</summary>
    public float ColdDown = 3;
    public bool IsColdDown;
    public float ColdDownTime;

    // The last value that is written lies a step short of the end, and the band must have left the picture by then.
    public static Material Shine() => new(Shaders.Shine(new Dial(ProcessInput, SweepStart, SweepEnd - 1)));

    protected override void OnUpdate()
    {
        if (IsColdDown)
        {
            ColdDownTime += Time.Delta;
            if (ColdDownTime >= ColdDown)
                (Process, ColdDownTime, IsColdDown) = (SweepStart, 0, false);
            return;
        }

        Get<Image>()?.Material?[ProcessInput] = Process;
        Process += Time.Delta * Speed;
        IsColdDown = Process >= SweepEnd;
    }
}
