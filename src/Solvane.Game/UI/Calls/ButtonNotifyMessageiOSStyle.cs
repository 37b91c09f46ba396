namespace Solvane.Game.UI.Calls;

/// <summary>A row's delete button, which is as wide as the row has been slid to the left.</summary>
public sealed class ButtonNotifyMessageiOSStyle : ButtonNotifyBase
{
    public float currentAdjustWidth => Math.Max(0, -currentTargetX);

    protected override void OnStart()
    {
        originTargetX = currentTargetX;
        currentWidth = 0;
        SelfButton?.Clicked.Set(() => rootObj?.Destroy());
    }

    protected override void OnLateUpdate() => currentWidth = (int)currentAdjustWidth;
}
