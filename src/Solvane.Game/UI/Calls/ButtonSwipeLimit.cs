namespace Solvane.Game.UI.Calls;

/// <summary>Lets a row slide only to the left, and only far enough to uncover its button.</summary>
public sealed class ButtonSwipeLimit : ButtonNotifyBase
{
    public Image? targetButtonImage;
    public float SELF_X_MIN = -152;

    protected override void OnStart()
    {
        if (targetButtonImage is not null)
            originTargetX = prevTargetX = currentTargetX;
    }

    protected override void OnLateUpdate()
    {
        if (prevTargetX < currentTargetX)
            currentTargetX = prevTargetX;
        if (MathF.Floor(currentTargetX) < MathF.Floor(SELF_X_MIN))
            currentTargetX = SELF_X_MIN;
        prevTargetX = currentTargetX;
    }
}
