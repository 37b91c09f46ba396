namespace Solvane.Game.UI.BulletScreen;

/// <summary>Once a page has been scrolled far enough, holds it still for a moment and lets its comments glide off to the left.</summary>
public sealed class Barrage : Component
{
    const float HoldSeconds = 2;
    const float GlideDistance = 2000;

    public Node[] barrageTrans = [];

    /// <summary>The nearest one above the node unless set.</summary>
    public ScrollView? scrollView;

    /// <summary>How many seconds each comment glides.</summary>
    public float speed = 12;

    /// <summary>The vertical scroll position at or below which the comments start.</summary>
    public float changeVal = 0.4f;

    protected override void OnStart()
    {
        scrollView ??= Node.Parent?.GetInParent<ScrollView>();
        scrollView?.ValueChanged.Add(OnScrolled);
    }

    void OnScrolled(Vector2 position)
    {
        if (scrollView is not { } view || position.Y <= 0 || position.Y > changeVal)
            return;

        StartRoutine(Glide(Array.ConvertAll(barrageTrans, comment => comment.LocalPosition)));
        view.Vertical = false;
        view.After(HoldSeconds, () => view.Vertical = true);
        view.ValueChanged.Clear();
    }

    IEnumerator Glide(Vector2[] startPos)
    {
        foreach (var (comment, start) in barrageTrans.Zip(startPos))
        {
            yield return Wait.Seconds(Rng.Range(0.5f, 0.8f));
            comment.TweenMoveX(start.X - GlideDistance, speed);
        }
    }
}
