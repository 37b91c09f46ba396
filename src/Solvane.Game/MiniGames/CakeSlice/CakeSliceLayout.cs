/*
 * Builds the node tree of the cake-cutting game, adds its components and wires them to one
 * another. Game is the entry: the helpers for cake, cuts, guests and guide each return a node and
 * hand back, through out parameters or the two lists, the components that later steps need.
 * CakeParts then makes the three controllers without their manager, the CakeSliceManager is built
 * from them, and Bind closes the circle. That order matters, because the manager requires the
 * controllers and they in turn refer to the manager.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.CakeSlice;

/// <summary>
/// The birthday table from above: the cake that she decorated, four cuts to make with the knife dragged round its rim, and the seven
/// at the party waiting below with their plates. Four cuts make eight pieces; the eighth is kept back.
/// </summary>
static class CakeSliceLayout
{
    public const string Path = "Prefabs/MiniGames/CakeSlice";
    /// <summary>
    /// The welcome text takes its number from here, but the eight pieces there, and the four cuts
    /// and eight pieces in the guide's text, are written out and must be changed by hand.
    /// </summary>
    public const int CutCount = 4;

    /// <summary>How far a piece may be from the fair share, in points: about seven degrees either way for eight pieces.</summary>
    public const float Deviation = 2;

    /// <summary>
    /// Half the side of the cake's square and half the length of a cut, so the rim points, the
    /// knife's rest and the guide's path all follow from it.
    /// </summary>
    public const float Radius = 260;
    const string CuttingGoal = "拖着刀柄绕蛋糕走一圈，松手切下一刀";
    const string ServingGoal = "把蛋糕一块块拖给桌边的七个人";
    static readonly Vector2 CakeAt = new(0, 190);
    const string Folder = "MiniGames/CakeSlice/";

    /// <summary>The seven at the table, in the order they sit.</summary>
    static readonly (string Id, string Name)[] Party =
    [
        ("xia_xi", "我"), ("shu_ye", "舒野"), ("cen_wei_yang", "阿岑"), ("gu_chuan", "顾川"),
        ("wen_yu", "温屿"), ("tang_tang", "棠棠"), ("ye_zhen_zhen", "阿蓁"),
    ];

    [Template(Path, Form = "CakeSlice")]
    static Node Game()
    {
        var lives = new BusinessLifeBoard();
        var lines = new List<CutLine>();
        var guests = new List<Guest>();
        var root = Scenery("CakeSlice", Folder + "table",
            Group("Adapter").With(new Interactive_CakeSlice { LifeBoard = lives }, out var adapter),
            Cake(out var cakeImage),
            Group("PieceRoot").At(CakeAt.X, CakeAt.Y).As(out var pieceRoot),
            Cuts(lines, out var knife),
            Guests(guests, out var guestGroup),
            GameUi.Lives(lives),
            GameUi.Goal(CuttingGoal).PickText(out var goal),
            Column("StartDivde", 620, 12,
                    Picture("Slice", Folder + "slice").Sized(96, 80).As(out var flipping),
                    Tag("Text", "切得真匀！把每块蛋糕拖到一个人的盘子里", Styles.DarkPlate, Theme.SmallSize))
                .At(0, -590).Hidden().With(new BasicGameObjectBoard(), out var prompt),
            GameUi.Welcome(new BasicGameObjectBoard(), "七等份的愿望", Art.Sprite(Folder + "slice"),
                    $"拖动蛋糕边上的刀柄绕着走，松手就沿着它切下一刀，一共切{CutCount}刀",
                    "每刀都穿过蛋糕中心，八块要切得一样大",
                    "切匀了，把蛋糕一块块拖给桌边的七个人")
                .Pick(out BasicGameObjectBoard welcome),
            Guide(out var guide),
            GameUi.Fail(new BasicFailBoard(), "大小不一样", "有的块大，有的块小……收拾一下，再切一次吧。").Pick(out BasicFailBoard fail),
            Group("FinishAnchor").With(new BasicFinishBoard(), out var finish));

        // Added after the tree is built, because the component needs the finished node as its own
        // RootTransform.
        flipping.With(new Rotation { RootTransform = flipping });
        var parts = new CakeParts(root, lines, knife, pieceRoot, cakeImage, guests, guestGroup);
        // Deviation replaces the manager's stricter default of 0.3. For eight pieces the target is
        // 1.001 / 8 * 100 = 12.5125, so shares from 10.5125 to 14.5125 pass.
        var rules = new CakeSliceManager
        {
            AllowDeviation = Deviation,
            CakeController = parts.Cake,
            CakePieceController = parts.Pieces,
            GuestController = parts.Guests,
            GuideBoard = guide,
            WelcomeBoard = welcome,
            StartDivdeBoard = prompt,
            FailBoard = fail,
            FinishBoard = finish,
            LifeBoard = lives,
        };
        // Must come after the rules exist, and gives the controllers their manager before the game
        // can start.
        parts.Bind(rules);
        // Success keeps whatever goal is showing, so the serving text stays after a win, while a
        // failure or a restart brings back the cutting text.
        rules.OnStateChangedEvent += (_, state) => goal.Value = state == GameManager.State.State3 ? ServingGoal : state is GameManager.State.Sucess ? goal.Value : CuttingGoal;
        adapter.ModuleGameManager = rules;
        // GuestController asks for "Notification3" by name, so that clip has to stay in this list.
        root.With(new PageAudioPlayer { AudioClips = NamedClips.Load(Folder + "Sounds", "Dot", "Notification3") });
        // Stricter than the win itself: shares of 11 and 14 both pass the deviation, but their
        // span of 3 is over the analyst's limit of 2.
        root.With(new CakeSliceAchievementAnalyst { Manager = rules, CakePieceController = parts.Pieces });
        return GameRoot.Of(root).Page(new ClosingPage()).Rules(rules);
    }

    /// <summary>
    /// The picture handed back is used three times later: the importer has it as its slot,
    /// CakeController is added to its node, and new pieces copy its sprite.
    /// </summary>
    static Node Cake(out Image picture) =>
        new Node("Cake") { Size = new Vector2(Radius * 2) }
            .With(new Image { Sprite = Art.Sprite(Folder + "base_0"), Hittable = false }, out picture)
            .At(CakeAt.X, CakeAt.Y);

    // Over the cake and its pieces, about the same centre: the cuts, and the knife's handle with its rest on the rim.
    static Node Cuts(List<CutLine> lines, out KnifePointer knife)
    {
        // The rest lies at the top of the rim, in the coordinates of the cuts' group.
        // KnifePointer.ResetPointer copies its position to the handle, so moving this node moves
        // where the knife returns to.
        var slot = Group("KnifeSlot").At(0, Radius);
        // Select is lazy: the cuts are made, and lines is filled, only as Group walks the
        // sequence. Walking it twice would register each cut twice.
        var cuts = Group("Cuts", Enumerable.Range(0, CutCount).Select(index => CutLineNode(index, lines)))
            .Sized(Radius * 2, Radius * 2)
            .At(CakeAt.X, CakeAt.Y)
            .Holding(slot);
        var handle = Picture("Knife", Folder + "knife").Sized(96, 116).Solid().Pick(out Image knifeImage);
        cuts.Holding(handle.With(new KnifePointer { Slot = slot }, out knife).Hidden());
        handle.With(new TargetHighlight { TargetImage = knifeImage, OutLineColor = Theme.Gold });
        return cuts;
    }

    /// <summary>
    /// The bar is 520 long and centred on its node, with the points at 260 above and below. Turning
    /// the node therefore carries both points round the rim, opposite each other, and the cut keeps
    /// passing through the centre.
    /// </summary>
    static Node CutLineNode(int index, List<CutLine> lines)
    {
        var line = Plate("Line", Styles.Pill(Color.White.WithAlpha(0.9f)) with { BorderWidth = 2, BorderColor = Theme.PrimaryLight }).Sized(8, Radius * 2);
        var (top, bottom) = (Group("Point1").At(0, Radius), Group("Point2").At(0, -Radius));
        var node = Group($"Cut{index + 1}", line, top, bottom).Sized(8, Radius * 2).Hidden();
        node.With(new CutLine { Line = line, Point1 = top, Point2 = bottom }, out var cut);
        lines.Add(cut);
        return node;
    }

    static Node Guests(List<Guest> guests, out CanvasGroup group)
    {
        var seats = Party.Select((guest, index) =>
        {
            // Four seats in the upper row at x = -270, -90, 90 and 270, then three in the lower
            // row at -180, 0 and 180, between those above.
            var (x, y) = index < 4 ? (-270 + (180 * index), -200) : (-180 + (180 * (index - 4)), -395);
            var plate = Picture("Plate", Folder + "plate").Sized(140);
            var served = Picture("Served", Folder + "served").Sized(44).At(52, 48).Hidden();
            // The clear shape shows nothing but is hittable, so the whole 150 by 190 seat can be
            // hit and not just the plate.
            var node = new Node(guest.Id) { Size = new Vector2(150, 190) }
                .With(new Shape { Style = ShapeStyle.Pill with { Fill = Color.Clear }, Hittable = true })
                .At(x, y)
                .Holding(
                    plate.At(0, 10),
                    Avatar("Avatar", Art.Sprite($"UI/RoleAvatarImage/{guest.Id}"), 56).At(-54, 70),
                    Tag("Name", guest.Name, Styles.WhitePill, Theme.CaptionSize, Theme.Ink).At(0, -78),
                    served);
            // Name holds the id, not the name on the tag, since Guest.ID returns it.
            node.With(new Guest { Name = guest.Id, CakeSlot = plate, FinishImage = served }, out var seat);
            // GiveCake ignores a second piece, so the stars come once for each piece taken.
            seat.OnGivenCakeEvent += (_, _) => Burst(node);
            guests.Add(seat);
            return node;
        });
        // Hidden only until the game enters Waiting, when GuestController.ResetController makes
        // the group active and faint.
        return Group("Guests", seats).With(new CanvasGroup(), out group).Hidden();
    }

    // A few stars where a piece has been served, gone when they are.
    static void Burst(Node guest)
    {
        var sparks = GameUi.Sparks();
        new Node("Sparks").With(sparks).With(new ParticleSelfDestroy()).Spawn(guest);
        // Play has to follow in the same call: ParticleSelfDestroy destroys the node at the first
        // update that finds the emitter not playing.
        sparks.Play();
    }

    static Node Guide(out GuideBoard guide)
    {
        var mask = new Image { Color = Theme.Dim };
        var knife = Picture("GuideKnife", Folder + "knife").Sized(96, 116).Pick(out Image knifeImage);
        // The two ends lie on the rim at x = -260 and 260, level with the cake's centre, so the
        // knife shows a full cut of 520.
        var demo = Layer("Demo",
                Group("From").At(CakeAt.X - Radius, CakeAt.Y),
                Group("To").At(CakeAt.X + Radius, CakeAt.Y),
                knife)
            .With(mask);
        // Require looks the ends up by name, so "From" and "To" must match the groups above. When
        // the show ends, only the demo layer is switched off; the card stays until it is closed.
        demo.With(new LineCutGuide
        {
            ScissiorRect = knifeImage,
            StartPoinRect = demo.Require("From"),
            EndPoinRect = demo.Require("To"),
            MaskImage = mask,
        });
        var card = DialogCard("Card",
                Title("Title", "怎么切"),
                Paragraph("Text", "按住蛋糕边上的刀柄，绕着蛋糕拖。刀会一直穿过中心，松手的地方就是这一刀。切了四刀，会分成八块。")
                    .Tinted(Theme.QuietInk),
                GameUi.WideButton("Close", "知道了").Pick(out Button close))
            .At(0, -380);
        var board = Layer("Guide", demo, card).Hidden().With(new GuideBoard(), out guide);
        guide.GuideObjects = [demo, card];
        // A lambda cannot capture an out parameter, so the handler needs this local copy.
        var shown = guide;
        close.Clicked.Bind(() => shown.OnGuideFinish());
        return board;
    }

    /// <summary>The parts of the cake that refer to the rules, which come last.</summary>
    sealed class CakeParts
    {
        public readonly CakeController Cake;
        public readonly CakePieceController Pieces;
        public readonly GuestController Guests;
        readonly Node root;

        public CakeParts(Node root, List<CutLine> lines, KnifePointer knife, Node pieceRoot, Image cakeImage, List<Guest> guests, CanvasGroup guestGroup)
        {
            this.root = root;
            var importer = new CakeImporter
            {
                BaseCakes = [.. Enumerable.Range(0, 3).Select(index => Art.Sprite($"{Folder}base_{index}")!)],
                Laces = [.. Enumerable.Range(0, 3).Select(index => Art.Sprite($"{Folder}lace_{index}")!)],
                Decorations = [.. Enumerable.Range(0, 3).Select(index => Art.Sprite($"{Folder}top_{index}")!)],
                CakeSlot = cakeImage,
            };
            // Starts with the first base picture and cannot be hit; CakePieceController hides it
            // when the cake is cut and shows it again on Waiting.
            var whole = new CakePiece { Sprite = cakeImage.Sprite, Hittable = false };
            pieceRoot.Holding(new Node("Uncut") { Size = new Vector2(Radius * 2) }.With(whole));
            var cake = new CakeController { GameManager = null!, KnifePointer = knife, CutLines = lines, PieceRoot = pieceRoot };
            // The uncut piece holds its own reference to a sprite, so a newly drawn cake must be
            // passed to it as well as to the controller.
            importer.Drawn = sprite => (cake.Sprite, whole.Sprite) = (sprite, sprite);
            cakeImage.Node.With(cake);
            root.With(importer);
            Cake = cake;
            // The template reads the picture's sprite each time a piece is built, so pieces show
            // the cake as it looks when cut, not as it was here.
            Pieces = new CakePieceController
            {
                GameManager = null!,
                CakeController = cake,
                PieceTemplate = new Template(() => Piece(cakeImage)),
                CakePieceTemplate = whole,
            };
            Guests = new GuestController { GameManager = null!, Guests = guests, GuestCanvasGroup = guestGroup };
        }

        public void Bind(GameManager rules)
        {
            (Cake.GameManager, Pieces.GameManager, Guests.GameManager) = (rules, rules, rules);
            // Added only once the managers are set, because both subscribe to GameManager when
            // they are created or started.
            root.With(Pieces).With(Guests);
        }

        /// <summary>
        /// As large as the whole cake, since GeneratePieces puts each piece at PieceRoot's position
        /// and gives it a wedge measured from the centre.
        /// </summary>
        static Node Piece(Image cake) =>
            new Node("Piece") { Size = new Vector2(Radius * 2) }
                .With(new CakePiece { Sprite = cake.Sprite })
                .With(new CircleCollider { Radius = 1, IsTrigger = true })
                .Holding(Label("Ratio", "", Theme.HeadingSize, Theme.Ink, bold: true).Sized(140, 48));
    }
}
