using System.Collections;

namespace Solvane.Game.MiniGames.Fireworks;

/// <summary>One firework: the shell rises, smoke drifts, its bursts open one after another, and the sky clears.</summary>
public sealed class FireworkPlayer : Component
{
    public ParticleEmitter? FirewokrEmiiter;
    public ParticleEmitter? Smoke;
    public List<ParticleEmitter> Sparks = [];
    public float EmitterInterval = 1;
    public float SparkInterval = 1;
    public bool RandomInterval;
    public float IntervalDelta = 0.5f;
    public float FinishWaitingTime = 3;

    Routine? show;

    /// <summary>Raised as each burst opens, with its index.</summary>
    public Signal<int> OnSparkEvent { get; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the show again from the shell. <paramref name="callback"/> hears this firework's name at its end.</summary>
    public void Play(Action<string>? callback)
    {
        Stop();
        show = StartRoutine(Show(callback));
    }

    public void Stop()
    {
        IsPlaying = false;
        show?.Stop();
        show = null;
    }

    IEnumerator Show(Action<string>? callback)
    {
        IsPlaying = true;
        FirewokrEmiiter?.Play();
        yield return Wait.Seconds(EmitterInterval);
        Smoke?.Play();
        for (var index = 0; index < Sparks.Count; index++)
        {
            yield return Wait.Seconds(RandomInterval ? Rng.Range(SparkInterval - IntervalDelta, SparkInterval + IntervalDelta) : SparkInterval);
            Sparks[index].Play();
            OnSparkEvent.Raise(index);
        }

        yield return Wait.Seconds(FinishWaitingTime);
        show = null;
        callback?.Invoke(Node.Name);
        IsPlaying = false;
    }
}
