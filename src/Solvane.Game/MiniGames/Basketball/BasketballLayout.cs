/*
 * Builds the court and connects the throw's parts. The four arc points are plain nodes shared by
 * the curve, which runs through them in order, and the manager, which moves the middle two as the
 * ball is charged. The hoop's colliders carry the names that the ball turns into codes, and a
 * rebound's code is also the index of its curve. The net and the charge bar are built by helpers
 * that hand back their controllers. All coordinates derive from or must agree with the constants
 * at the top.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Basketball;

/// <summary>
/// The court at night from the free-throw line: the ball at her feet on the right, the hoop up on the left, and the arc of the throw
/// drawn from one to the other. The rims, the board and the goal stand exactly where the hoop is drawn.
/// </summary>
static class BasketballLayout
{
    public const float PointsPerWorldUnit = 100;

    /// <summary>A frame of charge moves the arc's points by an eighth of the usual, so a throw is held for about a second and a quarter.</summary>
    public const float CurveDump = 0.015625f;
    /// <summary>
    /// Step of the charge bar, apart from CurveDump, the step of the arc. Changing one without the
    /// other shifts how far the arc has moved when the bar is full and the arc stops.
    /// </summary>
    public const float ChargeDump = 0.00875f;

    /// <summary>
    /// The ball's picture is 88 across, 4 points wider on each side than this collider, so its edge
    /// overlaps slightly before a contact counts.
    /// </summary>
    public const float BallRadius = 40;
    public const float RimRadius = 10;
    public static readonly Vector2 BallStart = new(230, -380);
    public static readonly Vector2 HeightStart = new(150, 200);
    public static readonly Vector2 DistanceStart = new(-300, 500);
    public static readonly Vector2 ArcEnd = new(-210, -480);
    public static readonly Vector2 Ring = new(-150, 200);
    /// <summary>
    /// Puts the rims' centres at x -235 and -65. With a rim radius of 10 the gap between them is
    /// 150, through which the ball of 80 fits.
    /// </summary>
    public const float RingHalfWidth = 85;

    /// <summary>The board, side on: its left, right, bottom and top.</summary>
    public static readonly (float Left, float Right, float Bottom, float Top) Board = (-262, -248, 170, 470);

    /// <summary>Legs of the arc a second: a throw flies for about a second and a quarter.</summary>
    const float FlightSpeed = 38;
    const float BarWidth = 420;
    const string Folder = "MiniGames/Basketball/";

    /// <summary>
    /// Indexed by contact code: 0 off the board, 1 off the right rim, 2 off the left rim. Each
    /// curve starts beside the part that was hit and ends at y -480, the height where the main arc
    /// ends too.
    /// </summary>
    static readonly Vector2[][] ReboundPoints =
    [
        [new(-200, 300), new(-120, 380), new(40, 250), new(120, -480)],
        [new(-30, 240), new(30, 330), new(110, 250), new(190, -480)],
        [new(-195, 250), new(-150, 420), new(-20, 420), new(40, -480)],
    ];

    [Template("Prefabs/MiniGames/Basketball", Form = "Basketball")]
    static Node Game()
    {
        var lives = new BusinessLifeBoard();
        var arcLine = new LineRenderer { Width = 8, StartColor = Color.White.WithAlpha(0.85f), EndColor = Color.White.WithAlpha(0.2f) };
        // The board's collider is 14 by 300, centred at (-255, 320). The goal is 134 wide, 8
        // points short of each rim's inner edge, and its top at y 180 lies below the rims' lowest
        // point at 190, so that a ball off centre meets a rim first. The collider names must match
        // those in BasketBall.ContactCode.
        var root = Scenery("Basketball", Folder + "court",
            Group("Hoop",
                Collider("Rebound0", new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector2(Board.Right - Board.Left, Board.Top - Board.Bottom),
                }).At((Board.Left + Board.Right) / 2, (Board.Bottom + Board.Top) / 2),
                Collider("Rebound1", new CircleCollider { IsTrigger = true, Radius = RimRadius }).At(Ring.X + RingHalfWidth, Ring.Y),
                Collider("Rebound2", new CircleCollider { IsTrigger = true, Radius = RimRadius }).At(Ring.X - RingHalfWidth, Ring.Y),
                Collider(BasketBall.GoalName, new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector2((2 * (RingHalfWidth - RimRadius)) - 16, 40),
                }).At(Ring.X, Ring.Y - 40)),
            new Node("Arc").With(arcLine),
            Point("Start", BallStart).As(out var start),
            Point("Height", HeightStart).As(out var height),
            Point("Distance", DistanceStart).As(out var distance),
            Point("End", ArcEnd).As(out var end),
            Group("Rebounds", ReboundPoints.Select((points, index) => Group($"Rebound{index}Curve",
                points.Select((point, corner) => Point($"P{corner}", point))))).As(out var rebounds),
            Picture("Ball", Folder + "ball").Sized(2 * (BallRadius + 4)).At(BallStart.X, BallStart.Y).Solid()
                .With(new CircleCollider { IsTrigger = true, IsSwept = true, Radius = BallRadius }).As(out var ball),
            Net(out var hoop),
            Picture("Rim", Folder + "rim").Sized(190, 40).At(Ring.X, Ring.Y - 4),
            Bar(out var bar),
            GameUi.Lives(lives),
            GameUi.Goal("按住篮球，等弧线穿过篮筐再松手"),
            GameUi.Welcome(new BasicGameObjectBoard(), "罚球", Art.Sprite(Folder + "ball"),
                "按住篮球蓄力，白色弧线会越抬越高", "弧线穿过篮筐时松手，球就会沿着它飞", "碰到篮板或篮筐就算没进，有三次机会")
                .Pick(out BasicGameObjectBoard welcome));

        var throwing = ball.With(new BasketBall { BallImage = ball.Get<Image>() }).Get<BasketBall>()!;
        // Control points in order from the ball to the floor. Height and Distance are the very
        // nodes given to the manager, so moving them bends this curve.
        var curve = new Bezier { controlPoints = [start, height, distance, end], lineRenderer = arcLine };
        root.With(curve);
        // Inactive until a throw, so the ball rests at its start while it is charged.
        var follower = new WayPointFollower { Follower = ball, Speed = FlightSpeed, IsActive = false };
        // Made into a list at once: a lazy query would build new curves on each pass, and those on
        // the nodes would not be those given to the manager.
        var reboundCurves = rebounds.Children.Select(points => new Bezier { controlPoints = [.. points.Children] })
            .ToList();
        foreach (var (points, rebound) in rebounds.Children.Zip(reboundCurves))
            points.With(rebound);

        var page = GameRoot.Of(root.With(follower))
            .Page(new MiniGame())
            .Adapter(new Interactive_Basketball { LifeBoard = lives }, out var adapter)
            .Rules(new BasketballManager
            {
                BallCurve = curve,
                WayPointFollower = follower,
                BasketBall = throwing,
                ChargeBoard = bar,
                LifeBoard = lives,
                WelcomeBoard = welcome,
                HeightCurvePoint = height,
                DistanceCurvePoint = distance,
                BasketController = hoop,
                Rebounds = reboundCurves,
                CurveDump = CurveDump,
            }, out var game);
        // The adapter is made before the manager in the chain above, so it can be given it only
        // here.
        adapter.ModuleGameManager = game;
        return page;
    }

    static Node Collider(string name, Collider area) => new Node(name).With(area);

    static Node Point(string name, Vector2 at) => new Node(name).At(at.X, at.Y);

    /// <summary>The net, hung from the ring by its four corners, which the hoop's animation swings when the ball drops through.</summary>
    static Node Net(out BasketController hoop)
    {
        // The net hangs from y 196 to 76, 152 wide at the top and 80 at the bottom.
        var (top, bottom) = (Ring.Y - 4, Ring.Y - 124);
        // The order is a contract: BasketController reads the corners as left-top, right-top,
        // right-bottom, left-bottom, and the animation below moves entries 2 and 3.
        var corners = new[]
        {
            Point("LeftTop", new(Ring.X - 76, top)), Point("RightTop", new(Ring.X + 76, top)),
            Point("RightBottom", new(Ring.X + 40, bottom)), Point("LeftBottom", new(Ring.X - 40, bottom)),
        };
        // In 0.15 seconds the lower corners drop 36, from y 76 to 40, and close in by 14 each, to
        // x -176 and -124. By 0.6 seconds they are back, and the clip passes to Hang, which moves
        // nothing.
        var swish = new AnimationClip("Swish") { Next = "Hang" }
            .Track(drop => corners[2].Y = corners[3].Y = bottom - drop, (0, 0), (0.15f, 36), (0.6f, 0))
            .Track(pinch => (corners[2].X, corners[3].X) = (Ring.X + 40 - pinch, Ring.X - 40 + pinch), (0, 0), (0.15f, 14), (0.6f, 0));
        var animator = new Animator(new AnimationClip("Hang").Track(_ => { }, (0, 0), (0.1f, 0)), swish)
            .OnTrigger(BasketController.GoalTrigger, to: "Swish");
        var net = new BasketImage { Sprite = Art.Sprite(Folder + "net"), Hittable = false };
        hoop = new BasketController { Points = [.. corners], BasketImage = net, Animator = animator };
        return Group("Net", corners.Append(new Node("Picture").Sized(160, 128).At(Ring.X, (top + bottom) / 2).With(net)))
            .With(animator)
            .With(hoop);
    }

    /// <summary>The charge bar: it fills from the left while the ball is held.</summary>
    static Node Bar(out ChargeBoard board)
    {
        // The fill is as wide as its track and starts one full width to the left, where the mask
        // hides it. At x -210 it covers the left half, and at zero, its last position, the whole
        // track.
        var fill = ShapeStyle.Pill with { Fill = Theme.Gold, FillEnd = Theme.Primary, GradientAngle = 0, Gloss = true };
        var card = Plate("Charge", Styles.WhitePill,
                Plate("Track", Styles.Pill(Theme.FaintLine),
                    Plate("Bar", fill).Sized(BarWidth, 28).At(-BarWidth, 0).As(out var bar))
                .Sized(BarWidth, 28).Pin(Anchor.Left, 80).With(new RectMask { Radius = 14 }),
                Picture("Icon", Folder + "ball").Sized(52).Pin(Anchor.Left, 16))
            .Sized(BarWidth + 100, 64).At(0, -585);
        board = new ChargeBoard { EnergyValue = bar, ChargeDump = ChargeDump, MaxEnergyValuePositon = Vector2.Zero };
        return card.With(board);
    }
}
