namespace Solvane.Content.Sounds;

/// <summary>Repeats a sound after each delay: first at the level of the mix, then fading by the feedback.</summary>
sealed record Echo(double Delay = 0.25, double Feedback = 0.35, double Mix = 0.25)
{
    const double Inaudible = 0.004;

    public float[] Apply(float[] dry)
    {
        if (Feedback is < 0 or > 0.9)
        {
            throw new FormatException("an echo's feedback lies between 0 and 0.9");
        }

        var gains = new List<double>();
        for (var gain = Mix; gain > Inaudible; gain *= Feedback)
        {
            gains.Add(gain);
        }

        var delay = Synthesiser.Samples(Delay);
        var wet = new float[dry.Length + (delay * gains.Count)];
        dry.CopyTo(wet, 0);
        foreach (var (index, gain) in gains.Index())
        {
            Synthesiser.Add(wet, dry, delay * (index + 1), gain);
        }

        return wet;
    }
}
