/*
 * Drives an enumerator in stages: Begin runs it at once to its first pause, and each ResumeAll
 * pass runs it on when IsDue finds the yielded value satisfied. A nested enumerator sits on the
 * stack above the one that yielded it. Stop only marks a routine as done; the shared list is
 * pruned at the end of a ResumeAll pass.
 */
using System.Collections;

namespace Solvane.Engine.Timing;

/// <summary>Work that is spread over frames. It belongs to a component and ends when that one's node is deactivated or destroyed.</summary>
public sealed class Routine : IWaitable
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly Stack<IEnumerator> steps = new();
    object? awaited;
    double dueAt;
    int pausedInFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        steps.Push(body);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal void Begin()
    {
        running.Add(this);
        Resume();
    }

    internal static void ResumeAll(ResumePoint point)
    {
        // The count is taken first, so a routine begun during the pass waits for a later one.
        // Nothing is removed until the loop ends, which keeps the indices valid.
        for (int index = 0, count = running.Count; index < count; index++)
        {
            if (running[index] is { IsDone: false } routine)
                routine.ResumeIfDue(point);
        }

        running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>Lets those that wait for something go on at once, ahead of their turn in the next frame.</summary>
    internal static void ResumeWaitersOf(IWaitable finished)
    {
        for (int index = 0, count = running.Count; index < count; index++)
        {
            if (running[index] is { IsDone: false } routine && routine.awaited == finished)
                routine.Resume();
        }
    }

    void ResumeIfDue(ResumePoint point)
    {
        try
        {
            if (IsDue(point))
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// A yielded ResumePoint matches only its own pass; all else goes on at Update. A waitable may
    /// end in the frame that yielded it, but null and spans need a later frame, so even
    /// Wait.Seconds(0) costs one.
    /// </summary>
    bool IsDue(ResumePoint point) => awaited switch
    {
        ResumePoint wanted => wanted == point,
        _ when point != ResumePoint.Update => false,
        IWaitable waitable => waitable.IsDone,
        _ when pausedInFrame == Time.Frame => false,
        Wait.Span span => span.Now + Time.Tolerance >= dueAt,
        _ => true,
    };

    void Resume()
    {
        try
        {
            while (!IsDone && steps.TryPeek(out var step))
            {
                if (!step.MoveNext())
                {
                    steps.Pop();
                }
                else if (step.Current is IEnumerator nested)
                {
                    steps.Push(nested);
                }
                else
                {
                    Pause(step.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        // Reached after a failure as well as a normal end, so waiters go on either way.
        Stop();
        ResumeWaitersOf(this);
    }

    void Pause(object? on)
    {
        awaited = on;
        pausedInFrame = Time.Frame;
        if (on is Wait.Span span)
            dueAt = span.Now + span.Length;
    }

    void Fail(Exception exception)
    {
        Log.Exception(exception, $"A routine of {owner}");
        Stop();
    }
}
