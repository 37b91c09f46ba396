namespace Solvane.Game.MiniGames.GhostBeat;

/// <summary>The figure that the ghosts are after. Only the first touch of an attempt counts.</summary>
public sealed class GhostBeatPlayer : Component
{
    const float FrightScale = 1.3f;
    const float FrightSeconds = 0.7f;
    const float PauseSeconds = 0.5f;

    /// <summary>Calm, and then frightened.</summary>
    public required IReadOnlyList<Texture> PlayerImages;

    public event EventHandler? OnGhostTouchStartEvent;

    /// <summary>Raised when the fright has been shown.</summary>
    public event EventHandler? OnGhostTouchEvent;

    public bool IsDead { get; private set; }

    RawImage PlayerImage => Require<RawImage>();

    public void ResetPlayer()
    {
        this.KillTweens();
        (IsDead, Node.Scale, PlayerImage.Texture) = (false, Vector2.One, PlayerImages[0]);
    }

    protected override void OnCreate() => Require<Collider>().Entered.Bind(_ => OnTouch());

    void OnTouch()
    {
        if (IsDead)
            return;

        IsDead = true;
        OnGhostTouchStartEvent?.Invoke(this, EventArgs.Empty);
        PlayerImage.Texture = PlayerImages[1];
        // The calm picture's pixels went with the swap: they are decoded again on another thread while the fright lasts, or
        // the frame that puts the cart back would decode them.
        Tween.Sequence()
            .Append(Node.TweenScale(FrightScale, FrightSeconds))
            .AppendCallback(PlayerImages[0].Preload)
            .AppendWait(PauseSeconds)
            .WithTarget(this)
            .OnComplete(() => OnGhostTouchEvent?.Invoke(this, EventArgs.Empty));
    }
}
