/*
 * Gives a picture an outline material when it starts and tweens that material's colour back and
 * forth for as long as the component's tween lives.
 */
namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>An outline that blinks between two colours round a picture, to show what to take hold of.</summary>
public sealed class TargetHighlight : Component
{
    public const string MaterialName = "SpriteOutlineMat";
    public const string ShaderName = "VXUX/SpriteOutline2";
    public const string Distance = "_Distance";

    public required Image TargetImage;
    public Material? TargetMaterial;
    public Color OrginColor = Color.White;
    public Color OutLineColor = Color.Hex("#FFEB04");
    /// <summary>
    /// Used as the tween's duration, not as a rate: 0.6 seconds each way makes 1.2 for a full
    /// blink, and a smaller value blinks faster.
    /// </summary>
    public float BlinkFrequency = 0.6f;

    protected override void OnStart()
    {
        var material = new Material(Shaders.Outline(Distance)) { Name = MaterialName };
        material[Distance] = 4.5f;
        material.Color = OrginColor;
        TargetImage.Material = material;
        Tween.To(() => material.Color, color => material.Color = color, OutLineColor, BlinkFrequency)
            .WithLoops(Tween.Forever, LoopMode.PingPong)
            .WithTarget(this);
    }
}
