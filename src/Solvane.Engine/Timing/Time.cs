namespace Solvane.Engine.Timing;

/// <summary>The frame clocks, in seconds. They move only when the game steps, so a test owns them.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float FixedDelta = 0.02f;

    /// <summary>Sums of sixtieths are not exact, and a wait of one second must still end on the sixtieth step.</summary>
    internal const double Tolerance = 1e-6;

    const double StepLength = 1.0 / StepsPerSecond;
    const double FixedSteps = 1.2;

    static double fixedBacklog;
    static float frameDelta;
    static double frameDeltaSteps;

    /// <summary>Game time since the start in sixtieths: whole numbers while the scale is 1, so that it does not drift.</summary>
    static double steps;

    /// <summary>How fast game time runs: 0 stops it, and real time goes on.</summary>
    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>The game time that this step covers; inside a fixed update, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta => (float)StepLength;

    /// <summary>The game time that this step covers, in sixtieths of a second: the scale, or 1.2 inside a fixed update.</summary>
    public static double DeltaSteps { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>Time since the start, whatever the scale.</summary>
    public static float Real => (float)ExactReal;

    public static int Frame { get; private set; }

    public static double Exact { get; private set; }

    public static double ExactReal { get; private set; }

    internal static void Advance()
    {
        double scale = Scale;
        var passed = StepLength * scale;
        Frame++;
        steps += scale;
        Exact = steps / StepsPerSecond;
        ExactReal = (double)Frame / StepsPerSecond;
        fixedBacklog += passed;
        Delta = frameDelta = (float)passed;
        DeltaSteps = frameDeltaSteps = scale;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedBacklog + Tolerance < FixedDelta)
            return false;
        fixedBacklog -= FixedDelta;
        Delta = FixedDelta;
        DeltaSteps = FixedSteps;
        return true;
    }

    internal static void EndFixedStep() => (Delta, DeltaSteps) = (frameDelta, frameDeltaSteps);
}
