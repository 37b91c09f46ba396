namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>A cut shown once: after a pause the knife crosses from one point to another, then it and the dimming fade away.</summary>
public sealed class LineCutGuide : Component
{
    public const float Pause = 3;
    const float KnifeFadeSeconds = 2;
    const float MaskFadeSeconds = 1;

    public required Image ScissiorRect;
    public required Node StartPoinRect;
    public required Node EndPoinRect;
    public required Image MaskImage;
    public float Duration = 3;

    public void CompleteGuide() =>
        Tween.Sequence()
            .Append(ScissiorRect.TweenFade(0, KnifeFadeSeconds))
            .Append(MaskImage.TweenFade(0, MaskFadeSeconds))
            .OnComplete(() => Node.SetActive(false))
            .WithTarget(this);

    protected override void OnStart()
    {
        var knife = ScissiorRect.Node;
        knife.Position = StartPoinRect.Position;
        knife.TweenMove(EndPoinRect.Position, Duration).From(StartPoinRect.Position).WithDelay(Pause).OnComplete(CompleteGuide);
    }
}
