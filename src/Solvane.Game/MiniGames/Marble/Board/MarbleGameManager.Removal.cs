namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>The removal of runs of one colour, and the pieces that are left.</summary>
public sealed partial class MarbleGameManager
{
    const int RunToRemove = 3;

    /// <summary>The first and last ball of the run of one colour that holds the ball, and its length.</summary>
    public static (Ball First, Ball Last, int Count) TheSameColorQueue(Ball ball)
    {
        var (first, last, count) = (ball, ball, 1);
        while (first.Pre is { } before && before.Type == ball.Type)
            (first, count) = (before, count + 1);
        while (last.Next is { } after && after.Type == ball.Type)
            (last, count) = (after, count + 1);
        return (first, last, count);
    }

    void DisPathPointChange(int count)
    {
        PointManager.AddPoint(3 * count - 6);
        TriggerBallRegression(RemovalRegression);
    }

    void CheckEliminate()
    {
        var marked = false;
        for (var i = EliminateQueue.Count - 1; i >= 0; i--)
        {
            var ball = EliminateQueue[i];

            // A run that two balls of this step share is scored once.
            if (ball.IsDestroy || ball.IsNextDelete)
                continue;
            var (first, _, count) = TheSameColorQueue(ball);
            if (count < RunToRemove)
            {
                MarbleSound.marble_qiu();
                continue;
            }

            for (var (run, left) = (first, count); left > 0; run = run.Next!, left--)
                run.IsNextDelete = true;
            DisPathPointChange(count);
            MarbleSound.marble_xiaochu1();
            marked = true;
        }

        EliminateQueue.Clear();
        if (!marked)
            return;
        for (var i = mSnakeSegment.Count - 1; i >= 0; i--)
            RemoveMarked(i);
    }

    /// <summary>
    /// Takes the marked balls out of one piece. Every stretch that is left becomes a piece of its own, and a gap whose two sides have
    /// one colour starts to close.
    /// </summary>
    void RemoveMarked(int index)
    {
        var head = mSnakeSegment[index];
        var nextPiece = index + 1 < mSnakeSegment.Count ? mSnakeSegment[index + 1] : null;
        var previousTail = index > 0 ? mSnakeSegment[index - 1].Tail : null;
        stretches.Clear();
        Ball? lastLeft = null;
        var (removed, inGap) = (false, false);
        Ball? beforeGap = null;
        for (var ball = head; ball is not null;)
        {
            var next = ball.Next;
            if (ball.IsNextDelete)
            {
                if (!inGap)
                    (inGap, beforeGap) = (true, lastLeft);
                Unlink(ball);
                removed = true;
            }
            else
            {
                if (inGap)
                {
                    CloseGap(beforeGap ?? previousTail, ball);
                    inGap = false;
                    stretches.Add(ball);
                }
                else if (lastLeft is null)
                {
                    stretches.Add(ball);
                }

                lastLeft = ball;
            }

            ball = next;
        }

        if (!removed)
            return;
        if (inGap)
            CloseGap(beforeGap ?? previousTail, nextPiece);
        mSnakeSegment.RemoveAt(index);
        mSnakeSegment.InsertRange(index, stretches);
    }

    void CloseGap(Ball? before, Ball? after)
    {
        if (before is null || after is null || before.Type != after.Type)
            return;
        after.BallTowards = before;
        FallbackQueue.Add(after);
    }

    void Unlink(Ball ball)
    {
        ball.Pre?.Next = null;
        ball.Next?.Pre = null;
        (ball.Pre, ball.Next) = (null, null);
        var at = ball.transform.Position;
        GameBulletinBoard.Fx?.PlayEffectAtPoint(at.X, at.Y, 0);
        ball.OnDestroy();
    }
}
