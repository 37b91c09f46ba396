namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>One touch zone along a cut line. While armed, the blade entering it counts one step of the trace.</summary>
public sealed class LineSegment : Component
{
    public bool IsActive;
    public bool IsLeftEndPoint;
    public bool IsRightEndPoint;

    public event Action<LineSegment>? OnTouch;

    public void SetActive(bool active) => IsActive = active;

    /// <summary>At rest only the two ends of a line are armed.</summary>
    public void ResetEndPoint() => IsActive = IsLeftEndPoint || IsRightEndPoint;

    protected override void OnCreate()
    {
        ResetEndPoint();
        Node.Require<Collider>().Entered.Bind(Entered);
    }

    void Entered(Collider other)
    {
        if (!IsActive || other.Get<ClothesSlicer>() is null)
            return;
        IsActive = false;
        OnTouch?.Invoke(this);
    }
}
