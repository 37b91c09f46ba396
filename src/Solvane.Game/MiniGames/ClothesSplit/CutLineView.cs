namespace Solvane.Game.MiniGames.ClothesSplit;

/// <summary>Draws a line's trace from its material: the cut part solid, from whichever end the trace began.</summary>
public sealed class CutLineView : Component
{
    public required LineCutter Line;
    public required Image Traced;

    protected override void OnLateUpdate()
    {
        Traced.FillDirection = Line.Inverse ? FillDirection.RightToLeft : FillDirection.LeftToRight;
        Traced.FillAmount = Math.Clamp(Line.Traced, 0, 1);
    }
}
