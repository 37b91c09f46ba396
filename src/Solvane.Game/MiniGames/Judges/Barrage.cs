namespace Solvane.Game.MiniGames.Judges;

/// <summary>The audience's comments drifting across the hall while the judges score, each line at its own pace.</summary>
public sealed class Barrage : Component
{
    public const float Speed = 150;

    public required List<Text> Lines;

    protected override void OnUpdate()
    {
        var half = Canvas.ScreenRect(Node).Width / 2 + 200;
        foreach (var (line, index) in Lines.Select((line, index) => (line, index)))
        {
            var x = line.Node.X - Time.Delta * Speed * (1 + 0.15f * (index % 3));
            line.Node.X = x < -half ? half : x;
        }
    }
}
