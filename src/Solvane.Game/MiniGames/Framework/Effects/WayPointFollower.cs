namespace Solvane.Game.MiniGames.Framework.Effects;

/// <summary>Moves a node from one way point to the next, taking as long over each leg whatever its length.</summary>
public sealed class WayPointFollower : Component
{
    public required Node Follower;

    /// <summary>In the world. A game calls <see cref="Stop"/>, fills them and calls <see cref="StartFollow"/>.</summary>
    public List<Vector2> WayPoints = [];

    /// <summary>Legs a second.</summary>
    public float Speed = 1;

    /// <summary>A factor on the speed, by how far along its leg the follower is.</summary>
    public Curve SpeedCurve = Curve.Straight((0, 1), (1, 1));
    public bool IsActive = true;
    public int CurrentIndex;

    /// <summary>How far along the current leg the follower is, from 0 to 1.</summary>
    public float CurrentTime;

    public event EventHandler? OnTaskStartEvnent;
    public event EventHandler? OnTaskStopEvnent;
    public event EventHandler? OnTaskFinishEvnent;

    bool HasLeg => CurrentIndex < WayPoints.Count - 1;

    public void StartFollow()
    {
        if (IsActive || WayPoints.Count == 0)
            return;
        (IsActive, CurrentIndex, Follower.Position) = (true, 0, WayPoints[0]);
        OnTaskStartEvnent?.Invoke(this, EventArgs.Empty);
    }

    public void Pause(bool isPause) => IsActive = !isPause;

    public void Stop()
    {
        WayPoints.Clear();
        (CurrentTime, IsActive) = (0, false);
        OnTaskStopEvnent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Inserts only between two points.</summary>
    public void InsertWayPoints(int index, IEnumerable<Vector2> points)
    {
        if (IsAfterFirst(index))
            WayPoints.InsertRange(index, points);
    }

    /// <summary>Removes nothing: a route is cut with <see cref="RemvoeAllWayPointsFrom"/>.</summary>
    public void RemvoeWayPoints(int index, int range) { }

    /// <summary>Never removes the first point.</summary>
    public void RemvoeAllWayPointsFrom(int index)
    {
        if (IsAfterFirst(index))
            WayPoints.RemoveRange(index, WayPoints.Count - index);
    }

    protected override void OnUpdate()
    {
        if (!IsActive || !HasLeg)
            return;

        CurrentTime += Time.Delta * Speed * SpeedCurve.Evaluate(CurrentTime);
        Follower.Position = Vector2.Lerp(WayPoints[CurrentIndex], WayPoints[CurrentIndex + 1], Mathx.Clamp01(CurrentTime));
        if (CurrentTime <= 1)
            return;

        CurrentIndex++;
        if (HasLeg)
        {
            CurrentTime = 0;
            return;
        }

        (IsActive, CurrentIndex) = (false, 0);
        OnTaskFinishEvnent?.Invoke(this, EventArgs.Empty);
    }

    bool IsAfterFirst(int index) => index > 0 && index < WayPoints.Count;
}
