namespace Solvane.Game.MiniGames.ClawMachineV2;

/// <summary>An outline that blinks round a picture of the machine, such as the prize that everyone wants.</summary>
public sealed class HighlightObject : Component
{
    public const string ShaderName = "VXUX/SpriteOutline2";
    public const string MaterialName = "SpriteOutlineMat";
    public const string Distance = "_Distance";

    public required Image TargetImage;
    public Color OrginColor = Color.White;
    public Color OutLineColor = Color.Hex("#FFEB04");

    /// <summary>Seconds for each half of a blink.</summary>
    public float BlinkFrequency = 0.6f;

    public float OutlineOffset = 4.5f;

    protected override void OnStart()
    {
        var outline = new Material(Shaders.Outline(Distance)) { Name = MaterialName, Color = OrginColor };
        outline[Distance] = OutlineOffset;
        TargetImage.Material = outline;
        Tween.To(() => outline.Color, color => outline.Color = color, OutLineColor, BlinkFrequency)
            .WithLoops(Tween.Forever, LoopMode.PingPong)
            .WithTarget(this);
    }
}
