/*
 * Releases one ghost, halts it after its drift, fades in the hand and only then opens it to a tap,
 * finishing once the field is empty.
 */
namespace Solvane.Game.MiniGames.GhostBeat.Steps;

/// <summary>One harmless ghost, which stops under a pointing hand until it is tapped.</summary>
public sealed class GhostBeatGuideNode(INodeGraph graph, Image hint) : ProceduralNode(graph, "Guide")
{
    /// <summary>
    /// At 1.5 strides of 42 points, three seconds cover 189 points, well short of the cart.
    /// </summary>
    const float Speed = 1.5f;
    const float DriftSeconds = 3;
    const float HintFadeSeconds = 0.8f;

    static readonly Vector2 HintOffset = new Vector2(0.2f, -0.6f) * Ghost.Stride;

    Sequence? sequence;

    public required Tomb Tomb { get; init; }

    public override void Execute(params object?[] paras)
    {
        sequence?.Kill();
        var ghost = Tomb.SpawnGhost(Speed);
        // Must follow the spawn, since enabling a ghost makes it tangible again.
        ghost.IsTangible = false;
        sequence = Tween.Sequence()
            .AppendWait(DriftSeconds)
            .AppendCallback(() => PointAt(ghost))
            .Append(Tween.To(0, 1, HintFadeSeconds, alpha => hint.Alpha = alpha))
            .WithTarget(ghost)
            .OnComplete(() =>
            {
                ghost.IsTangible = true;
                Tomb.OnAllGhostGrabEvent += OnAllGhostGrabEvent;
            });
    }

    public override void Dispose()
    {
        Tomb.OnAllGhostGrabEvent -= OnAllGhostGrabEvent;
        hint.Node.SetActive(false);
    }

    void PointAt(Ghost ghost)
    {
        // Speed is zeroed instead of clearing IsActive, because an inactive ghost ignores presses.
        ghost.MoveSpeed = 0;
        hint.Alpha = 0;
        hint.Node.SetActive(true);
        hint.Node.Position = ghost.Node.Position + HintOffset;
    }

    void OnAllGhostGrabEvent(object? sender, EventArgs e)
    {
        Dispose();
        Finish();
    }
}
