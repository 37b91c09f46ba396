namespace Solvane.Game.UI.Effects;

/// <summary>A streak of light that sweeps over its parent again and again, clipped to it.</summary>
public sealed class ImgSlideEffect : Component
{
    /// <summary>Units a frame.</summary>
    const float speed = 2;

    const float waitSec = 2;
    const float ArrivalDistance = 0.5f;

    Vector2 oriPos;
    Vector2 tarPos;

    public void Init()
    {
        if (Node.Parent is not { } parent)
            return;

        parent.GetOrAdd<Mask>();
        Node.LocalPosition = oriPos = new Vector2(-parent.Width / 2, parent.Height / 2);
        tarPos = new Vector2(parent.Width / 2, 0);
        StopEffectMove();
        StartRoutine(EffectMove());
    }

    /// <summary>Leaves the streak where it is.</summary>
    public void StopEffectMove() => StopRoutines();

    IEnumerator EffectMove()
    {
        while (true)
        {
            while (Vector2.Distance(Node.LocalPosition, tarPos) >= ArrivalDistance)
            {
                Node.LocalPosition = Mathx.MoveTowards(Node.LocalPosition, tarPos, speed);
                yield return null;
            }

            Node.LocalPosition = oriPos;
            yield return Wait.Seconds(waitSec);
        }
    }
}
