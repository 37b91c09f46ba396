namespace Solvane.Engine.Animation;

/// <summary>
/// Plays one clip at a time and moves between them as its parameters change. Each time that it is enabled it starts again
/// from its first clip.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    const float Tolerance = 1e-4f;

    readonly List<Transition> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];
    AnimationClip current = clips[0];
    float time;
    int nextEvent;
    int entries;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it goes on while game time is stopped.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The name of the current clip.</summary>
    public string State => current.Name;

    /// <summary>False once a clip that does not loop has ended and nothing follows it.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Goes to a clip when the trigger is set. It waits for the clip <paramref name="from"/>, if given.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        Add(new Transition(Optional(from), Require(to), () => triggers.Remove(trigger), Restarts: true));

    /// <summary>Goes to one clip while the bool parameter is true and, if it is named, to another while it is false.</summary>
    public Animator OnBool(string parameter, string whenTrue, string? whenFalse = null)
    {
        When(animator => animator.GetBool(parameter), whenTrue);
        return whenFalse is null ? this : When(animator => !animator.GetBool(parameter), whenFalse, from: whenTrue);
    }

    /// <summary>Goes to a clip whenever the condition holds, from <paramref name="from"/> or from any other clip.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null) =>
        Add(new Transition(Optional(from), Require(to), () => condition(this), Restarts: false));

    /// <summary>Starts a clip from its beginning.</summary>
    public void Play(string clip) => Enter(Require(clip));

    public void SetTrigger(string name) => triggers.Add(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected override void OnEnable() => Enter(current);

    protected override void OnDisable()
    {
        triggers.Clear();
        current = clips[0];
        IsPlaying = false;
        entries++;
    }

    protected override void OnUpdate()
    {
        foreach (var (from, to, isDue, restarts) in transitions)
        {
            if ((from is null || from == current) && (restarts || to != current) && isDue())
            {
                Enter(to);
                break;
            }
        }

        var speed = Speed * (current.SpeedParameter is { } parameter ? parameters.GetValueOrDefault(parameter, 1) : 1);
        if (IsPlaying)
            Advance(Math.Max(0, speed) * (Unscaled ? Time.RealDelta : Time.Delta));
    }

    void Advance(float seconds)
    {
        var entry = entries;
        time += seconds;
        current.Pose(Math.Min(time, current.Length));
        while (nextEvent < current.Events.Count && current.Events[nextEvent].Time <= time + Tolerance)
        {
            Log.Guard(current.Events[nextEvent++].Call);
            // The event may have played another clip, or hidden the node.
            if (entries != entry)
                return;
        }
        if (time + Tolerance < current.Length)
            return;

        if (current is { Loop: true, Length: > 0 })
            (time, nextEvent) = (Math.Max(0, time - current.Length) % current.Length, 0);
        else if (current.Next is { } next)
            Play(next);
        else
            IsPlaying = false;
    }

    void Enter(AnimationClip clip)
    {
        (current, time, nextEvent, IsPlaying) = (clip, 0, 0, true);
        entries++;
        clip.Pose(0);
    }

    Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    AnimationClip? Optional(string? name) => name is null ? null : Require(name);

    AnimationClip Require(string name) =>
        clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"The animator has no clip \"{name}\".");

    readonly record struct Transition(AnimationClip? From, AnimationClip To, Func<bool> IsDue, bool Restarts);
}
