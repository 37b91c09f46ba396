/*
 * Steps the marble round once a frame from OnUpdate. The chain is a list of pieces ordered from
 * the hole to the failure point; each entry is a piece's first ball, with Next leading away from
 * the hole and Pre back to it. OnCreate registers the listeners, SetUp fills the ball pool and
 * then opens the loop. GameRunning's checks change processIndex and the links, and its last loop
 * turns indices into positions. They hand balls on through EliminateQueue and FallbackQueue, so
 * their order matters. Messages, tips and timers steer the round through mAttackState.
 */
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Scene;
using Solvane.Game.MiniGames.Marble.Tips;
using static Solvane.Game.MiniGames.Marble.Tips.Interactive_MarbleGame;

namespace Solvane.Game.MiniGames.Marble.Board;

/// <summary>
/// The chain of balls and its round loop: balls leave the hole and are pushed along the path, shots are inserted, runs of three or
/// more are removed and gaps close again, score targets pause the round for a reward and the failure point ends it.
/// </summary>
public sealed partial class MarbleGameManager : Component
{
    const int PoolSize = 100;
    /// <summary>
    /// Half of BallArt.Diameter: a shot hits once its centre lies within a ball's own radius.
    /// </summary>
    const float HitRadius = 0.235f;
    const float SpinSpeed = 200;
    const float FallbackSpeed = 16;
    const float PlaySpeed = 2;
    const float LaunchSpeed = 20;
    const float RewindSpeed = 30;
    const float RegressionSpeed = 10;
    /// <summary>
    /// Seconds of pull-back after a removal; at RegressionSpeed this draws the chain back by about
    /// 0.2 * 10 = 2 indices.
    /// </summary>
    const float RemovalRegression = 0.2f;
    const float StopBallDelay = 0.3f;
    const float RestartAfterFailure = 20000;

    /// <summary>Half the width of the board in world units, which the camera always shows whole.</summary>
    public const float HalfWidth = 3.2f;

    public required MapConfig mMapConfig;

    /// <summary>Makes one ball, hidden.</summary>
    public required Func<Node> mBallMold;

    /// <summary>Half the height of the board in world units.</summary>
    public float halfHeight = 5;

    public MarbleObjectPool<Ball>? BallPool { get; private set; }

    Node? MapBallMountNode;

    /// <summary>
    /// First balls of the pieces, hole side first: new balls join entry 0, and the tail of the last
    /// entry is the one tested against the failure point.
    /// </summary>
    public readonly List<Ball> mSnakeSegment = [];
    public GameState mgameState = GameState.beginEnvirment;

    /// <summary>1 the chain advances, 0 it is halted, -1 it reached the failure point in this frame.</summary>
    public int mAttackState;

    /// <summary>Path indices a second.</summary>
    public float mAttackSpeed = PlaySpeed;

    /// <summary>Balls whose run is checked in the next removal step.</summary>
    public readonly List<Ball> EliminateQueue = [];

    /// <summary>First balls of pieces that slide back towards the piece before them.</summary>
    public readonly List<Ball> FallbackQueue = [];
    readonly List<Ball> stretches = [];
    TimeSum timeSum;
    /// <summary>
    /// 1 while a timed regression runs, else 0.
    /// </summary>
    float timeSumFlag;
    float regressionTimeNum = 0.5f;
    /// <summary>
    /// The score that pauses the round next; below 1 there is none.
    /// </summary>
    public int currTargetPoint;
    Queue<int> pointTargetQueue = new();
    /// <summary>
    /// True while the chain is rewound towards the hole. The message value 0 sets it, any other
    /// value clears it.
    /// </summary>
    public bool onceStartFlag;

    // The game's dialogs, over the board.
    Interactive_MarbleGame? dialogs;

    /// <summary>Whether a dialog of the game's stands over the board: the chain, its spin and the shots in flight then stand still.</summary>
    public bool IsHeld => dialogs?.IsShowingDialog == true;
    public bool firstJoinGame = true;
    MarbleSchedule? pendingStop;

    public IEnumerable<Ball> Balls => mSnakeSegment.SelectMany(static head => Chain(head));

    /// <summary>
    /// Walks the links lazily, so unlinking the current ball during the walk ends it early.
    /// </summary>
    public static IEnumerable<Ball> Chain(Ball head)
    {
        for (var ball = head; ball is not null; ball = ball.Next)
            yield return ball;
    }

    /// <summary>
    /// The first score is both the current target and the head of the queue, which is why
    /// TargetPointCheck dequeues before it peeks.
    /// </summary>
    public void Init(List<int>? list)
    {
        pointTargetQueue = new();
        if (list is not { Count: > 0 })
            return;
        currTargetPoint = list[0];
        foreach (var score in list)
            pointTargetQueue.Enqueue(score);
    }

    /// <summary>
    /// Without a heart the chain stays as it is and only the tip for adding a life is raised.
    /// </summary>
    public void GameStart(int _)
    {
        if (HeartManager.GetHeartNum() < 1)
        {
            Bus.OnOperationTip.RaiseFrom(this, MarbleTipType.AddLifeValue);
            return;
        }

        mAttackState = 1;
        firstJoinGame = false;
        MessageCenter.Dispatch(MarbleMessages.StartBtnSetActive, 1);
        MessageCenter.Dispatch(MarbleMessages.LauncherUISetActive, 0);
        MessageCenter.Dispatch(MarbleMessages.BallFlag, 0);
    }

    public void ChangeMAttackState(int state)
    {
        if (state is -1 or 0 or 1)
            mAttackState = state;
        else
            Log.Info("参数错误 应为0,1，-1");
    }

    /// <summary>
    /// Halts the push and lets OnUpdate pull the chain back. A trigger during a running regression
    /// replaces its length but keeps the time already counted.
    /// </summary>
    public void TriggerBallRegression(float seconds) => (timeSumFlag, mAttackState, regressionTimeNum) = (1, 0, seconds);

    public void StopBallRegression(int _) => (timeSum, timeSumFlag, mAttackState, mAttackSpeed) = (default, 0, 1, PlaySpeed);

    public void OnceStartFlag(int flag) => onceStartFlag = flag == 0;

    public void MarbleEventEexcute(MarbleTipType type)
    {
        switch (type)
        {
            case MarbleTipType.AddLifeValue:
                BusinessReportLogic.Instance.ReportGameReplyLife(EnterSource);
                HeartManager.AddHeartNum(1);
                if (!firstJoinGame)
                    MessageCenter.Dispatch(MarbleMessages.OnceBtnSetActive, 0);
                break;
            case MarbleTipType.GameFail:
                MessageCenter.Dispatch(MarbleMessages.ContinueBtnSetActive, 0);
                break;
            case MarbleTipType.RemoveLife:
                HeartManager.ReduceHeartNum(1);
                MessageCenter.Dispatch(MarbleMessages.OnceBtnSetActive, 0);
                break;
            case MarbleTipType.GameContinue:
                // A reward tip closed within the stop's delay would otherwise be followed by the stop, and nothing would start the
                // chain again.
                pendingStop?.stopSchedule();
                mAttackState = 1;
                MessageCenter.Dispatch(MarbleMessages.BallFlag, 0);
                BusinessReportLogic.Instance.ReportGameReplyLife(EnterSource);
                break;
        }
    }

    static int EnterSource => Prefs.GetInt(ConstData.MARBLE_GAME_ENTER);

    protected override void OnCreate()
    {
        // The larger of the two half heights wins, so both board dimensions fit: at aspect 0.5 the
        // width needs 3.2 / 0.5 = 6.4, above the default 5; at 0.8 it needs only 4, and 5 stays.
        if (Camera.Main is { } camera)
            camera.OrthographicSize = MathF.Max(halfHeight, HalfWidth / camera.Aspect);
        mMapConfig.InitRunningConfg();
        GameBulletinBoard.SetGameManager(this);
        GameBulletinBoard.SetMapConfig(mMapConfig);
        MapBallMountNode = Node.Require("Map");
        MessageCenter.ResetAddListener(MarbleMessages.StartGame, GameStart);
        MessageCenter.ResetAddListener(MarbleMessages.ChangeMAttackState, ChangeMAttackState);
        MessageCenter.ResetAddListenerByfloat(MarbleMessages.TriggerBallRegression, TriggerBallRegression);
        MessageCenter.ResetAddListener(MarbleMessages.StopBallRegression, StopBallRegression);
        MessageCenter.ResetAddListener(MarbleMessages.OnceStartFlag, OnceStartFlag);
        Bus.MarbleEventEexcute.Listen(this, MarbleEventEexcute);
        Bus.MarbleEvnet_TagertScoreList.Listen(this, Init);
    }

    protected override void OnStart()
    {
        dialogs = Node.Scene?.Roots.Select(static root => root.GetInChildren<Interactive_MarbleGame>(includeInactive: true)).FirstOrDefault(static found => found is not null);
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        // The factory reads BallPool, which is set only after the constructor returns. The pool
        // therefore starts with 0 balls and is filled once the property holds it.
        var pool = new MarbleObjectPool<Ball>(() => new Ball(mBallMold().Spawn(MapBallMountNode), BallPool!), 0);
        BallPool = pool;
        pool.InstanceObjectNumber(PoolSize);
        if (App.DeveloperMode)
            yield return Wait.Seconds(0.2f);
        mgameState = GameState.runningTime;
        // For one second a chain that is being pushed runs at 20 indices a second instead of 2,
        // which brings the first balls out quickly.
        mAttackSpeed = LaunchSpeed;
        yield return Wait.Seconds(1);
        mAttackSpeed = PlaySpeed;
    }

    protected override void OnUpdate()
    {
        if (IsHeld)
            return;
        if (timeSumFlag == 1)
            BallRegression();
        if (onceStartFlag)
            CheckLastSegmentAttack();
        GameRunning();
    }

    void GameRunning()
    {
        if (mgameState == GameState.runningTime)
        {
            // Handles the balls queued in the frame before. By then CheckSnakeConnect has joined a
            // closed gap, so a run is counted across both of its sides.
            CheckEliminate();
            CheckFireBallCross();
            CheckFallBackBall();
            if (mAttackState == 1)
            {
                CheckFirstSegmentAttack();
                CheckGameFailurePoint();
            }

            // -1 lasts only until here: it becomes 0 at once, so the failure tip is raised a
            // single time for each arrival.
            if (mAttackState == -1)
            {
                mAttackState = 0;
                MessageCenter.Dispatch(MarbleMessages.BallFlag, 1);
                Bus.OnOperationTip.RaiseFrom(this, MarbleTipType.GameFail);
            }

            CheckSnakeConnect();
            TargetPointCheck();
        }

        var turn = SpinSpeed * Time.Delta;
        for (var i = mSnakeSegment.Count - 1; i >= 0; i--)
        {
            for (var ball = mSnakeSegment[i]; ball is not null; ball = ball.Next)
            {
                ball.spin += turn;
                ball.mRender.Sprite = mMapConfig.GetSpriteFromType(ball.Type, ball.spin);
            }
        }

        // Runs after all index changes. GetPoint also dispatches the messages that end a rewind or
        // regression when an index is below zero.
        for (var i = mSnakeSegment.Count - 1; i >= 0; i--)
        {
            for (var ball = mSnakeSegment[i]; ball is not null; ball = ball.Next)
                ball.transform.LocalPosition = mMapConfig.GetPoint(ball.processIndex);
        }
    }

    void BallRegression()
    {
        // Pulls back until the time is used up, then restores PlaySpeed, which
        // CheckLastSegmentAttack has overwritten, and resumes the push.
        if (timeSum.Seconds < regressionTimeNum)
        {
            timeSum.AddStep();
            CheckLastSegmentAttack();
            return;
        }

        (timeSum, timeSumFlag, mAttackState, mAttackSpeed) = (default, 0, 1, PlaySpeed);
        MessageCenter.Dispatch(MarbleMessages.BallFlag, 0);
    }

    Ball NewBall(BallType type, float index)
    {
        var ball = BallPool!.GetObject();
        ball.OnInit(type, mMapConfig);
        ball.processIndex = index;
        return ball;
    }

    /// <summary>Packs a piece forward: no ball closer than one index to the one before it.</summary>
    static void Respace(Ball from)
    {
        // Indices 3.0, 3.4 and 6.0 become 3.0, 4.0 and 6.0: the first ball stays put, and a gap
        // wider than one index is kept.
        for (var ball = from.Next; ball is not null; ball = ball.Next)
        {
            if (ball.processIndex < ball.Pre!.processIndex + 1)
                ball.processIndex = ball.Pre.processIndex + 1;
        }
    }

    void CheckFirstSegmentAttack()
    {
        if (mSnakeSegment.Count == 0)
        {
            mSnakeSegment.Add(NewBall(GameBulletinBoard.GameStrategy(), 0));
            return;
        }

        // Once the first ball is a full index out, a new one fits behind it: with the first at 1.2
        // the new ball starts at 0.2.
        var first = mSnakeSegment[0];
        if (GameHelper.IsNotHoleExit(first))
        {
            var ball = NewBall(GameBulletinBoard.GameStrategy(), first.processIndex - 1);
            (ball.Next, first.Pre) = (first, ball);
            mSnakeSegment[0] = first = ball;
        }

        // Only the first piece is driven. Its balls push one another through Respace, and later
        // pieces wait until CheckSnakeConnect joins them.
        first.processIndex += Time.Delta * mAttackSpeed;
        Respace(first);
    }

    void CheckGameFailurePoint()
    {
        if (mSnakeSegment.Count == 0 || !GameHelper.IsArriveFailurePoint(mSnakeSegment[^1].Tail, mMapConfig))
            return;
        MarbleSound.marble_shibai();
        (mAttackState, mAttackSpeed) = (-1, PlaySpeed);
        ScheduleOnce.CreateActive(this, RestartAfterFailure, () => (mAttackState, mAttackSpeed) = (1, PlaySpeed));
    }

    void CheckFireBallCross()
    {
        if (GameBulletinBoard.FireBallManager is not { } shots)
            return;
        var flying = shots.GetActiveFireList();
        // Backwards, because OnBomb removes the shot from this same list.
        for (var f = flying.Count - 1; f >= 0; f--)
        {
            var shot = flying[f];
            var at = shot.transform.Position;
            if (FirstWithin(at) is not var (hit, piece))
                continue;
            // The shot always goes in on the far side of the ball it hit. With the hit at 10.3 it
            // takes 11.3, and Respace moves a neighbour at 11.3 on to 12.3.
            var ball = NewBall(shot.Type, hit.processIndex + 1);
            (ball.Pre, ball.Next) = (hit, hit.Next);
            // The old neighbour must be relinked before hit.Next is overwritten, or it could no
            // longer be reached from here.
            hit.Next?.Pre = ball;
            hit.Next = ball;
            EliminateQueue.Add(ball);
            shots.OnBomb(shot);
            Respace(piece);
        }
    }

    (Ball Hit, Ball Piece)? FirstWithin(Vector2 at)
    {
        // Returns the first match, not the nearest, searching from the piece closest to the
        // failure point. Positions are those drawn in the last frame.
        for (var i = mSnakeSegment.Count - 1; i >= 0; i--)
        {
            for (var ball = mSnakeSegment[i]; ball is not null; ball = ball.Next)
            {
                if (Vector2.DistanceSquared(ball.transform.Position, at) <= HitRadius * HitRadius)
                    return (ball, mSnakeSegment[i]);
            }
        }

        return null;
    }

    void CheckFallBackBall()
    {
        var step = Time.Delta * FallbackSpeed;
        for (var i = FallbackQueue.Count - 1; i >= 0; i--)
        {
            var ball = FallbackQueue[i];
            // Either side of the gap may have been removed since the slide began; there is then
            // nothing left to close.
            if (ball.IsDestroy || ball.BallTowards is not { IsDestroy: false } towards)
            {
                FallbackQueue.RemoveAt(i);
                continue;
            }

            ball.processIndex -= step;
            // The whole piece follows at exactly one index apart.
            for (var after = ball.Next; after is not null; after = after.Next)
                after.processIndex = after.Pre!.processIndex + 1;
            // Contact: with the target at 10 the slide ends at 11 or below. CheckSnakeConnect then
            // sets the exact place and links the pieces, and the run is checked in the next frame.
            if (ball.processIndex <= towards.processIndex + 1)
            {
                EliminateQueue.Add(ball);
                FallbackQueue.RemoveAt(i);
            }
        }
    }

    void CheckSnakeConnect()
    {
        // Backwards, so a piece is merged before its predecessor is, and RemoveAt leaves the
        // entries still to visit in place.
        for (var i = mSnakeSegment.Count - 1; i >= 1; i--)
        {
            var first = mSnakeSegment[i];
            var tail = mSnakeSegment[i - 1].Tail;
            if (first.processIndex > tail.processIndex + 1)
                continue;
            // Snaps the piece to touch the tail: with the tail at 11.2, a first ball at 12.0 moves
            // to 12.2 and pushes its followers on.
            first.processIndex = tail.processIndex + 1;
            Respace(first);
            (tail.Next, first.Pre) = (first, tail);
            mSnakeSegment.RemoveAt(i);
        }
    }

    void CheckLastSegmentAttack()
    {
        mAttackSpeed = onceStartFlag ? RewindSpeed : RegressionSpeed;
        if (mSnakeSegment.Count == 0)
            return;
        var tail = mSnakeSegment[^1].Tail;
        // Pulls from the front end: a tail going from 5.0 to 4.8 pushes a ball at 4.0 back to 3.8,
        // while balls with room stay.
        tail.processIndex -= Time.Delta * mAttackSpeed;
        for (var ball = tail.Pre; ball is not null; ball = ball.Pre)
        {
            if (ball.processIndex > ball.Next!.processIndex - 1)
                ball.processIndex = ball.Next.processIndex - 1;
            if (ball.processIndex >= 0)
                continue;

            // This ball is back in the hole, and so are those before it. The next ball becomes the
            // piece's first one, and the rest are unlinked and destroyed. The tail itself is not
            // dropped here; its index below zero makes GetPoint end the rewind.
            var after = ball.Next;
            after.Pre = null;
            mSnakeSegment[^1] = after;
            for (var gone = ball; gone is not null;)
            {
                // Read before the links are cut, as the walk needs it.
                var before = gone.Pre;
                (gone.Pre, gone.Next) = (null, null);
                gone.OnDestroy();
                gone = before;
            }

            return;
        }
    }

    void TargetPointCheck()
    {
        if (currTargetPoint < 1 || PointManager.GetPoint() < currTargetPoint)
            return;
        pendingStop = new MarbleSchedule(this, nameof(StopBall), StopBallDelay);
        pendingStop.beginSchedule();
        // Drops the score just reached. With targets 100 and 300, a score of 120 makes 300 the
        // next target, and passing 300 leaves -1, which turns the check off.
        pointTargetQueue.TryDequeue(out _);
        currTargetPoint = pointTargetQueue.TryPeek(out var next) ? next : -1;

        // Raised last: a tip that ends at once must find the stop that it cancels.
        Bus.OnOperationTip.RaiseFrom(this, MarbleTipType.GetReward);
    }

    void StopBall()
    {
        mAttackState = 0;
        MessageCenter.Dispatch(MarbleMessages.BallFlag, 1);
    }
}
