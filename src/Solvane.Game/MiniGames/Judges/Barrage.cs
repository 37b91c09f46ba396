namespace Solvane.Game.MiniGames.Judges;

/// <summary>The audience's comments drifting across the hall while the judges score, each line at its own pace.</summary>
public sealed class Barrage : Component
{
    public const float Speed = 150;

    /// <summary>How far a line runs past the screen's edge before it comes in again at the other.</summary>
    public const float Overrun = 200;

    public required List<Text> Lines;

    /// <summary>The lines take the lanes in turn; those of one lane keep one pace, so that none catches up with another.</summary>
    public int Lanes = 3;

    protected override void OnUpdate()
    {
        var half = Canvas.ScreenRect(Node).Width / 2 + Overrun;
        foreach (var (line, index) in Lines.Select((line, index) => (line, index)))
        {
            var x = line.Node.X - Time.Delta * Speed * (1 + 0.15f * (index % Lanes));
            line.Node.X = x < -half ? half : x;
        }
    }
}
