namespace Solvane.Game.MiniGames.BlindBox;

/// <summary>
/// A finish board that opens a blind box: when its game is won the closed box appears and shakes; a tap bursts a glow out of it,
/// and the prize appears, bobbing. It only shows the result. Shown again after a restart, it starts from the closed box.
/// </summary>
public class OpenBlindBoxBoard : BasicFinishBoard
{
    public const float ShakeSeconds = 10;
    public const float ShakeStrength = 10;
    public const int ShakeVibrato = 10;
    public const float ShakeRandomness = 90;
    public const float GlowScale = 17;
    public const float GlowSeconds = 0.6f;
    public const float GlowFadeSeconds = 1;
    public const float PrizeFadeSeconds = 0.8f;
    public const float BobY = 140;
    public const float BobSeconds = 1.5f;

    public required Node ResultRoot;
    public required Node BlindBoxRoot;
    public required Image BlindBox;
    public required RawImage GlowImage;
    public required CanvasGroup ResultCanvasGroup;
    public required Image ResultImage;

    Sequence? sequence;
    Tween? shake;
    Tween? bob;
    float restY;

    /// <summary>Raised when the prize appears.</summary>
    public Signal Revealed { get; } = new();

    /// <summary>An opening is under way or done.</summary>
    public bool IsOpening { get; private set; }

    public override void Show()
    {
        base.Show();
        sequence?.Kill();
        bob?.Kill();
        shake?.Kill();
        BlindBox.Node.Rotation = 0;
        ResultImage.Node.LocalPosition = ResultImage.Node.LocalPosition with { Y = restY };
        GlowImage.Node.SetActive(false);
        BlindBoxRoot.SetActive(true);
        ResultRoot.SetActive(false);
        shake = BlindBox.Node.ShakeRotation(ShakeSeconds, ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true);
        IsOpening = false;
    }

    /// <summary>The tap on the box. Only the first tap of a showing opens it.</summary>
    public void OnOpenBlindBox()
    {
        if (IsOpening)
            return;
        IsOpening = true;
        sequence?.Kill();
        GlowImage.Node.Scale = Vector2.One;
        GlowImage.Color = GlowImage.Color.WithAlpha(1);
        sequence = Tween.Sequence()
            .AppendCallback(() => GlowImage.Node.SetActive(true))
            .Append(GlowImage.Node.TweenScale(GlowScale, GlowSeconds).OnComplete(OnShowGlow))
            .Append(GlowImage.TweenFade(0, GlowFadeSeconds))
            .OnComplete(() => GlowImage.Node.SetActive(false))
            .WithTarget(this);
    }

    /// <summary>The box gives way to the prize, which fades in and bobs until the board goes.</summary>
    public void OnShowGlow()
    {
        BlindBoxRoot.SetActive(false);
        ResultRoot.SetActive(true);
        ResultCanvasGroup.Alpha = 0;
        ResultCanvasGroup.TweenFade(1, PrizeFadeSeconds).WithTarget(this);
        bob?.Kill();
        bob = ResultImage.Node.TweenLocalY(BobY, BobSeconds).WithEase(Ease.OutQuad).WithLoops(Tween.Forever, LoopMode.PingPong).WithTarget(this);
        Revealed.Raise();
    }

    public override void Hide()
    {
        bob?.Kill();
        base.Hide();
    }

    protected override void OnCreate() => restY = ResultImage.Node.LocalPosition.Y;

    /// <summary>Unlike the plain board it raises no finish event of its own: it shows itself, after the popups before it.</summary>
    protected override void GameManager_OnFinsihEvent(object? sender, EventArgs e) => GameUi.ShowLast(Node, Show);
}
