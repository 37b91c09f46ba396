/*
 * Moves fired balls in straight lines and recycles their nodes through a pool. OnFire takes an
 * idle ball, gives it a colour and a direction and lists it as active; OnUpdate moves the listed
 * balls and takes back those that leave the board. MarbleGameManager reads the same live list to
 * find hits and reports each through OnBomb. A ball leaves the list before Return hides it and
 * makes it idle again.
 */
namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>Flies the shooter's balls until they hit the chain or leave the board.</summary>
public sealed class FireBallManager : Component
{
    const float Speed = 10;
    const float MaxX = 4;
    const float MaxY = 6;
    const int PoolSize = 3;

    /// <summary>Makes one fired ball, hidden.</summary>
    public required Func<Node> ballMold;

    MarbleObjectPool<FireBall>? mPool;
    readonly List<FireBall> mActiveBallQueue = [];

    public IReadOnlyList<FireBall> GetActiveFireList() => mActiveBallQueue;

    public void OnFire(BallType type, Vector2 direction)
    {
        var ball = Pool.GetObject();
        ball.Type = type;
        ball.gameObject.SetActive(true);
        ball.transform.LocalPosition = Vector2.Zero;
        // Unit length keeps the speed at 10 however long the given vector is; it must not be zero.
        ball.right = Vector2.Normalize(direction);
        ball.render.Sprite = GameBulletinBoard.MapConfig!.GetSpriteFromType(type);
        mActiveBallQueue.Add(ball);
    }

    /// <summary>Takes a ball that hit the chain out of the air.</summary>
    public void OnBomb(FireBall ball)
    {
        mActiveBallQueue.Remove(ball);
        Return(ball);
    }

    MarbleObjectPool<FireBall> Pool => mPool ??= new(() => new FireBall(ballMold().Spawn(Node)), PoolSize);

    protected override void OnCreate() => GameBulletinBoard.SetFireBallManager(this);

    protected override void OnStart() => _ = Pool;

    protected override void OnUpdate()
    {
        if (GameBulletinBoard.GameManager?.IsHeld == true)
            return;
        // Backwards, because RemoveAt moves the later entries down.
        for (var i = mActiveBallQueue.Count - 1; i >= 0; i--)
        {
            var ball = mActiveBallQueue[i];
            ball.transform.Position += ball.right * (Speed * Time.Delta);
            var at = ball.transform.Position;
            if (at.X > MaxX || at.X < -MaxX || at.Y > MaxY || at.Y < -MaxY)
            {
                mActiveBallQueue.RemoveAt(i);
                Return(ball);
            }
        }
    }

    void Return(FireBall ball)
    {
        ball.gameObject.SetActive(false);
        Pool.SetObject(ball);
    }
}
