namespace Solvane.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: values keyed over time, and calls at given moments.</summary>
public sealed class AnimationClip(string name)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Call)> events = [];

    public string Name { get; } = name;

    /// <summary>In seconds. It grows to hold every track and event.</summary>
    public float Length { get; set; }

    public bool Loop { get; init; }

    /// <summary>The clip that follows when this one ends. With none, the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>A float parameter of the animator that multiplies this clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public AnimationClip Track(Action<float> set, Curve curve) => Add(curve.Length, time => set(curve.Evaluate(time)));

    /// <summary>A track that comes to rest at each key.</summary>
    public AnimationClip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, Curve.Smooth(keys));

    /// <summary>Sets the values (sprites, say) one after another.</summary>
    public AnimationClip Frames<T>(Action<T> set, IReadOnlyList<T> frames, float perSecond) =>
        Add(frames.Count / perSecond, time => set(frames[Math.Min((int)(time * perSecond), frames.Count - 1)]));

    public AnimationClip Event(float time, Action call)
    {
        events.Insert(events.Count(other => other.Time <= time), (time, call));
        Length = Math.Max(Length, time);
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    AnimationClip Add(float length, Action<float> track)
    {
        tracks.Add(track);
        Length = Math.Max(Length, length);
        return this;
    }
}
