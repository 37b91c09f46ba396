namespace Solvane.Game.UI.Effects;

/// <summary>Sweeps a shine over its node's image, pauses, and sweeps again.</summary>
public sealed class FlashFlowController : Component
{
    public const string ProcessInput = "_FlashProcess";
    public const float SweepStart = -5;
    public const float SweepEnd = 10;

    public Material? mat;
    public float Process = SweepStart;

    /// <summary>How much <see cref="Process"/> grows in a second.</summary>
    public float Speed = 20;

    /// <summary>Seconds between two sweeps.</summary>
    public float ColdDown = 3;

    TimeSum ColdDownTime;
    bool isColdDown;

    public bool IsColdDown => isColdDown;

    /// <summary>Gives the image its own copy of a packaged material; <paramref name="values"/> is "speed,pause".</summary>
    public void Init(string materialPath, string values)
    {
        var parts = values.Split(',');
        Speed = Invariant.ToFloat(parts[0], Speed);
        ColdDown = Invariant.ToFloat(parts.ElementAtOrDefault(1), ColdDown);
        mat = ResourceLoader.Instance.Load<Material>(materialPath)?.Copy();
        PutOnImage();
    }

    protected override void OnStart() => PutOnImage();

    protected override void OnUpdate()
    {
        if (Sweep(ref Process, ref ColdDownTime, ref isColdDown, Speed, ColdDown))
            Get<Image>()?.Material?[ProcessInput] = Process;
    }

    /// <summary>
    /// Moves a sweep on by a frame, from <see cref="SweepStart"/> to <see cref="SweepEnd"/>, or counts down the pause after
    /// it and starts the next. True while it sweeps.
    /// </summary>
    internal static bool Sweep(ref float process, ref TimeSum paused, ref bool isPausing, float speed, float pause)
    {
        if (isPausing)
        {
            paused.AddStep();
            if (paused.Seconds >= pause)
                (process, paused, isPausing) = (SweepStart, default, false);
            return false;
        }

        process += Time.Delta * speed;
        isPausing = process >= SweepEnd;
        return true;
    }

    void PutOnImage()
    {
        if (mat is not null)
            Get<Image>()?.Material = mat;
    }
}
