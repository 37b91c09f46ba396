/*
 * Builds the hot-pot page and hands its nodes to HotPotController, which runs the rules. The Foods
 * table drives the plates, the cooked pictures, the bowls and the chopsticks' triggers, so its
 * order ties them together by index. Game makes the foods and cooked pictures first, then the
 * page, whose HeatBar, Pot and Cursor helpers give their parts back through out parameters, and
 * last the controller that needs them all.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.HotPot;

/// <summary>A table at the hot-pot restaurant: the heat bar above the pot, the bowls for what is done, the raw plates below.</summary>
static class HotPotLayout
{
    const string Folder = "MiniGames/HotPot/";
    /// <summary>
    /// Also the controller's TotalLength. The red zone is a third of it, 160 points, which matches
    /// the 80 points either side of its middle that IsOverlap accepts; another length would part
    /// the drawn band from the one that counts.
    /// </summary>
    const float BarLength = 480;
    const float BarHeight = 30;
    const float PotY = -43;
    const string DipClip = "Dip";

    /// <summary>Each food as its plate shows it: how long the mark takes, and how late the red zone comes.</summary>
    static readonly (string Id, string Name, string Picture, float GameTime, float CookTime, Func<Food> Make)[] Foods =
    [
        ("DuckBlood", "鸭血", "duckblood", 5, 5, static () => new DuckBlood()),
        ("Lettuce", "生菜", "lettuce", 4, 3, static () => new Lettuce()),
        ("Squid", "鱿鱼", "squid", 5, 4, static () => new Squid()),
        (Food.TripeId, "毛肚", "tripe", 6, 6, static () => new Tripe()),
    ];

    /// <summary>What a bought hint tells: when the food is done, and how the tripe is dipped.</summary>
    static readonly (string, string, string, string) HintSteps = (
        "火锅小技巧",
        "第一步：把一盘菜拖进锅里，火候条上的指针就开始走",
        "第二步：指针走进红色的“熟”再点锅，早了是生的，晚了就煮老了",
        "第三步：毛肚要七上八下，先点锅六下涮一涮，指针到红色时再点第七下");

    /// <summary>
    /// One piece is made for each place, and Food.OnBeginDrag hides one per drag, so a plate has
    /// three to give before ResetFood.
    /// </summary>
    static readonly (float X, float Y)[] PiecePlaces = [(-28, 14), (26, 20), (0, -18)];

    [Template("Prefabs/MiniGames/HotPot", Form = "HotPot")]
    static Node Game()
    {
        var lives = new LifeBoard();
        // Raw foods and cooked pictures must keep the same order and length: the controller shows
        // the cooked picture at the finished food's index, and ends the game when the finished
        // count equals the number of cooked pictures.
        var foods = Foods.Select(Plate).ToList();
        var cooked = Foods.Select(static (food, index) => Picture("Cooked", Folder + "cooked-" + food.Picture).Hidden()).ToList();
        // The hint is given to the last plate by a cast to Tripe, so tripe must stay the last row
        // of Foods or the cast throws.
        var tripeHint = Tag("TripeHint", "毛肚七上八下：连点锅七下", Styles.DarkPlate, Theme.SmallSize).At(0, 232).Hidden();
        ((Tripe)foods[^1].Food).HintImage = tripeHint;

        var page = Scenery("HotPot", Folder + "table",
            Group("Adapter").With(new Interactive_HotPot { LifeBoard = lives }),
            HeatBar(out var bar),
            Pot(out var pot, out var bubbles, out var board, out var potButton),
            tripeHint,
            Picture("Result", sprite: null).Sized(220, 140).At(206, 170).Pick(out Image result).Hidden(),
            Row("Bowls", 56, Foods.Select((food, index) => Picture("Bowl" + (index + 1), Folder + "bowl").Holding(cooked[index].At(0, 6))))
                .At(0, -362),
            Group("Plates", foods.Select(static plate => plate.Node)).At(0, -506),
            Cursor(out var cursor, out var cursorImage),
            GameUi.Lives(lives),
            GameUi.Goal("把菜拖进锅里，指针走到红色时点锅捞出"))
        .With(new ClosingPage())
        .With(new StartHotPotTimeCount { Steps = HintSteps });

        // The AudioClips keys must match the names that the controller passes to PlaySound, since
        // an unknown name plays nothing. Its audio source is left unset here, because OnStart
        // finds or adds one.
        var controller = new HotPotController
        {
            LifeBoard = lives,
            ResultBoard = new ResultBoard
            {
                HotpotResult = result,
                HotpotResultImages = [Art.Sprite(Folder + "raw")!, Art.Sprite(Folder + "overdone")!],
            },
            HotpotBoard = board,
            Cursor = cursor,
            CursorImage = cursorImage,
            Bubble = bubbles,
            RawFoods = [.. foods.Select(static plate => plate.Food)],
            CookedFoods = cooked,
            TotalLength = BarLength,
            Mark = bar.Mark,
            StartPoint = bar.Start,
            EndPoint = bar.End,
            GreenBar = bar.Green,
            RedBar = bar.Red,
            OrangeBar = bar.Orange,
            MaskBar = bar.Mask,
            AudioClips = new()
            {
                ["BoilingVFX"] = Packaged.Require<AudioClip>(Folder + "Sounds/boiling"),
                ["SuccessVFX"] = Packaged.Require<AudioClip>(Folder + "Sounds/success"),
                ["TimeUpVFX"] = Packaged.Require<AudioClip>(Folder + "Sounds/timeup"),
            },
        };
        page.With(controller).With(controller.ResultBoard).With(new HotpotAchievementAnalyst { LifeBoard = lives, Controller = controller });
        // Taps need no filter here: OnClickHotPot ignores them unless a food is cooking.
        potButton.Clicked.Bind(controller.OnClickHotPot);
        return page;
    }

    sealed record Bar(Node Mark, Node Start, Node End, Node Green, Node Red, Node Orange, Node Mask);

    /// <summary>
    /// Start, end and mark are siblings, so their anchored positions compare directly: the bar runs
    /// from 24 - 240 = -216 to 264. The controller sets the pale mask's width to the mark's
    /// distance from the start, so a mark at -56 gives 160.
    /// </summary>
    static Node HeatBar(out Bar bar)
    {
        var card = Card("HeatBar",
            Label("Title", "火候", Theme.SmallSize, Theme.Ink, bold: true).Sized(80, 40).At(-282, 0),
            new Node("Zones").Sized(BarLength, BarHeight).At(24, 0)
                .With(new HorizontalLayout { Alignment = Anchor.Left })
                .With(new RectMask { Radius = BarHeight / 2 })
                .Holding(
                    Zone("Green", "#8FD694", "生").As(out var green),
                    Zone("Red", "#FF6F7D", "熟").As(out var red),
                    Zone("Orange", "#FFB35C", "老").As(out var orange)),
            new Node("Overlay").Sized(BarLength, BarHeight).At(24, 0).With(new RectMask { Radius = BarHeight / 2 }).Holding(
                new Node("Mask").Pin(Anchor.Left).Sized(10, BarHeight).With(new Image { Color = Color.White.WithAlpha(0.45f), Hittable = false })
                    .As(out var mask)),
            Group("StartPoint").At(24 - BarLength / 2, 0).As(out var start),
            Group("EndPoint").At(24 + BarLength / 2, 0).As(out var end),
            Picture("Mark", Folder + "mark").Sized(44, 80).At(24 - BarLength / 2, 0).Hidden().As(out var mark))
        .Sized(640, 110).At(0, 338);
        bar = new Bar(mark, start, end, green, red, orange, mask);
        return card;
    }

    /// <summary>
    /// The controller looks the label up by the name Word and hides it when the zone is narrower
    /// than 40 points, the label's own width. The starting third is what each Waiting state
    /// restores.
    /// </summary>
    static Node Zone(string name, string color, string word) =>
        new Node(name).Sized(BarLength / 3, BarHeight).With(new Image { Color = Color.Hex(color), Hittable = false })
            .Holding(Label("Word", word, Theme.TinySize, Color.White, bold: true).Sized(40, BarHeight));

    static Node Pot(out Node pot, out Node bubbles, out HotpotBoard board, out Button button)
    {
        var chopsticks = Group("ChopStick",
                Picture("Food", sprite: null).Sized(100, 80).Pick(out Image held),
                Picture("Sticks", Folder + "chopsticks").At(72, 112))
            .At(20, 10).Hidden();
        // The dip starts and ends at height 10, where the chopsticks are placed, so it returns to
        // Idle without a jump. It falls 26 points in 0.08 seconds and rises in 0.12.
        var dip = new Animator(
            new AnimationClip("Idle").Track(static _ => { }, (0, 0), (0.1f, 0)),
            new AnimationClip(DipClip) { Next = "Idle" }.Track(y => chopsticks.Y = y, (0, 10), (0.08f, -16), (0.2f, 10))
                .Event(0, static () => GameSounds.Play(Folder + "Sounds/dip")));
        // Each food's ID triggers the same clip, so a new row in Foods needs no change here.
        foreach (var food in Foods)
            dip.OnTrigger(food.Id, to: DipClip);
        chopsticks.With(dip);
        // Taps count over 470 points, but the trigger box for dropped food is only 400 wide. A
        // drop counts when the board's FoodInPot is the cursor.
        pot = TapArea("Pot",
                Picture("Broth", Folder + "pot").Sized(500, 500),
                Picture("Bubbles", Folder + "bubbles").Sized(460, 460).Hidden().As(out bubbles),
                chopsticks)
            .Sized(470, 470).At(0, PotY)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector2(400, 400) })
            .Pick(out button);
        bubbles.With(new Breathing());
        board = new HotpotBoard { ChopStick = chopsticks, ChopStickImage = held };
        pot.With(board);
        return pot;
    }

    static (Node Node, Food Food) Plate((string Id, string Name, string Picture, float GameTime, float CookTime, Func<Food> Make) food, int index)
    {
        var pieces = PiecePlaces.Select((place, piece) =>
            Picture("Piece" + (piece + 1), Folder + food.Picture).At(place.X, place.Y)).ToList();
        var kind = food.Make();
        // IsTripe compares this ID, so it, and not the class, decides whether seven taps are
        // needed.
        kind.ID = food.Id;
        kind.GameTime = food.GameTime;
        // Cook makes the green zone 480 * CookTime / 10 - 40 points wide. Duck blood at 5 gets 200
        // of 480, so with a GameTime of 5 the mark is over red from about 2.1 to 3.75 seconds.
        kind.CookTime = food.CookTime;
        // Filled before the component is attached below, because Food.OnCreate takes the picture
        // that follows the pointer from the first piece.
        kind.Foods = [.. pieces.Select(static piece => piece.Require<Image>())];
        kind.HoldTexture = kind.InpotTexture = Art.Sprite(Folder + food.Picture);
        // Four plates stand at x -270, -90, 90 and 270; a fifth would land at 450.
        var node = Picture(food.Id, Folder + "plate").Sized(170, 164).At(-270 + 180 * index, 0).Tappable()
            .Pick(out Button button)
            .Holding(pieces)
            .Holding(
                Tag("Name", food.Name, Styles.Secondary, Theme.SmallSize).At(0, -100),
                Picture("Tick", Folder + "tick").At(62, 58).Hidden().As(out var tick));
        (kind.Button, kind.FinishImage) = (button, tick);
        return (node.With(kind), kind);
    }

    /// <summary>
    /// Only the image is switched off between drags. The node stays active, so the controller can
    /// keep moving it and its collider with the pointer while waiting.
    /// </summary>
    static Node Cursor(out Node cursor, out Image image) =>
        cursor = new Node("Cursor").Sized(100, 90)
            .With(new Image { Enabled = false, Hittable = false, KeepAspect = true }, out image)
            .With(new BoxCollider { IsTrigger = true, IsSwept = true, Size = new Vector2(40, 40) });

    /// <summary>Makes the bubbles of the broth rise and fall while they are shown.</summary>
    sealed class Breathing : Component
    {
        protected override void OnEnable() =>
            Node.TweenScale(1.06f, 0.45f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.PingPong);

        /// <summary>
        /// The tween loops forever, so it is ended here; otherwise each new showing of the bubbles
        /// would start another beside it.
        /// </summary>
        protected override void OnDisable() => Node.KillTweens();
    }
}
