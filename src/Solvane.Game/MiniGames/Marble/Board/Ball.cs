namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>One ball of the chain, linked to its neighbours; it owns a pooled node and goes back to the pool when destroyed.</summary>
public sealed class Ball
{
    public readonly Node mBall;
    public readonly SpriteRenderer mRender;
    readonly MarbleObjectPool<Ball> home;

    public Ball(Node node, MarbleObjectPool<Ball> pool)
    {
        mBall = node;
        mRender = node.Require<SpriteRenderer>();
        home = pool;
    }

    public Node transform => mBall;

    public BallType mType { get; private set; }

    public BallType Type => mType;

    /// <summary>Where it stands along the path: 0 is the hole.</summary>
    public float processIndex;

    /// <summary>Towards the hole.</summary>
    public Ball? Pre;

    /// <summary>Towards the path's end.</summary>
    public Ball? Next;

    public bool IsNextDelete;

    /// <summary>While it slides back, the ball that it slides towards.</summary>
    public Ball? BallTowards;

    /// <summary>How far it has turned, in degrees.</summary>
    public float spin;

    public bool IsDestroy => !mBall.ActiveSelf;

    public Ball Head
    {
        get
        {
            var ball = this;
            while (ball.Pre is { } before)
                ball = before;
            return ball;
        }
    }

    public Ball Tail
    {
        get
        {
            var ball = this;
            while (ball.Next is { } after)
                ball = after;
            return ball;
        }
    }

    public void OnInit(BallType type, MapConfig map)
    {
        mType = type;
        mRender.Sprite = map.GetSpriteFromType(type);
        mBall.SetActive(true);
        (Pre, Next, IsNextDelete, BallTowards, spin) = (null, null, false, null, 0);
    }

    public void OnDestroy()
    {
        mBall.SetActive(false);
        home.SetObject(this);
    }
}
