namespace Solvane.Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    // Entries are objects: the framework's list of a pair of values is not precompiled, and a game's first sequence would wait
    // for its methods to be compiled.
    readonly List<Entry> entries = [];
    float lastAppendedAt;
    float cursor;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    /// <summary>Also true when everything that the sequence moves has been destroyed before its part was played.</summary>
    internal override bool HasLostTarget
    {
        get
        {
            if (base.HasLostTarget)
                return true;

            var interrupted = false;
            foreach (var entry in entries)
            {
                var tween = entry.Tween;
                if (tween.HasLostTarget)
                    interrupted |= !tween.IsComplete || Loops != 1;
                else if (tween.Target is not null)
                    return false;
            }

            return interrupted;
        }
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(lastAppendedAt, tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendWait(float seconds) => Append(new IdleTween(seconds));

    public Sequence AppendCallback(Action callback) => Append(Delay(0, callback));

    public Sequence InsertCallback(float at, Action callback) => Insert(at, Delay(0, callback));

    /// <summary>Plays the tween at a time counted from the start of the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, new Entry(at, tween));
        Duration = Math.Max(Duration, at + tween.StartDelay + tween.TotalDuration);
        return this;
    }

    private protected override void ShowStart()
    {
        cursor = 0;
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Reset();
    }

    private protected override void Apply(float time, int accumulated)
    {
        if (Ease != Ease.Linear || Curve is not null)
            time = Progress(time) * Duration;

        var from = cursor;
        cursor = time;
        if (time >= from)
        {
            for (var i = 0; i < entries.Count && IsActive && cursor == time; i++)
                entries[i].Tween.Seek(time - entries[i].At);
            return;
        }

        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = (entries[i].At, entries[i].Tween);
            if (from >= at + tween.StartDelay)
                tween.Seek(time - at);
        }
    }

    sealed class Entry(float at, Tween tween)
    {
        public float At { get; } = at;
        public Tween Tween { get; } = tween;
    }
}
