/*
 * Swaps the sign's picture and slides it between two places, with IsActive telling whether it is
 * out.
 */
namespace Solvane.Game.MiniGames.ClawMachine;

/// <summary>The sign that slides in to say how a drop went.</summary>
public sealed class ClawMachineResult : Component
{
    public required Image ImageResultText;
    public required Sprite SucessResult;
    public required Sprite FailedResult;
    public Vector2 OriginPositon;
    public Vector2 DisplayPosition;
    public float DuringTime = Theme.FadeSeconds;
    public bool IsActive = true;

    public void ShowResult(bool value)
    {
        Node.BringToFront();
        ImageResultText.Sprite = value ? SucessResult : FailedResult;
        (value ? GameSound.Right : GameSound.Wrong).Play();
        Slide(DisplayPosition, Ease.OutExpo);
        IsActive = true;
    }

    public void Hide()
    {
        // Repeated calls start no second slide.
        if (IsActive)
            Slide(OriginPositon, Ease.InExpo);
        IsActive = false;
    }

    void Slide(Vector2 to, Ease ease)
    {
        // Ends a slide still under way, so that showing and hiding don't pull the sign both ways.
        Node.KillTweens();
        Node.TweenAnchored(to, DuringTime).WithEase(ease);
    }
}
