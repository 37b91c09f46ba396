namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>Flips an element over and back without end, as a card turned about its middle line.</summary>
public sealed class Rotation : Component
{
    const float StartDelay = 1;

    public required Node RootTransform;
    public float duration = 1.5f;
    public Ease ease = Ease.InOutSine;

    /// <summary>The turn about the horizontal middle line, in degrees.</summary>
    public float Turned { get; private set; }

    protected override void OnStart() =>
        Tween.To(() => Turned, Turn, -180f, duration)
            .WithEase(ease)
            .WithDelay(StartDelay)
            .WithLoops(Tween.Forever, LoopMode.PingPong)
            .WithTarget(this);

    // Seen face on, a turn about the middle line squeezes the element to a line and opens it upside down.
    void Turn(float degrees)
    {
        Turned = degrees;
        RootTransform.Scale = RootTransform.Scale with { Y = MathF.Cos(float.DegreesToRadians(degrees)) };
    }
}
