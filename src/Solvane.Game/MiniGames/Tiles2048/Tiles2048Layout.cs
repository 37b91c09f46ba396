/*
 * Builds the whole 2048 page as a tree of nodes and connects it to the board's rules. Game lays
 * out the board, pills, buttons and dialogs, and the controls it catches in out variables go to
 * Board2048, which also receives Tile and Trophy as functions that build a fresh node on every
 * call. Shelf and Toast build two dialogs that begin hidden, and their buttons are bound to the
 * board once it exists. Values fixes the order shared by the tiles' colours, skins and keys, so
 * those lists have to stay the same length.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Tiles2048;

/// <summary>
/// The living room on the snowed-in night: the board stands on the low table, each number drawn as a winter thing, with the score and
/// the tile of the next star above it.
/// </summary>
static class Tiles2048Layout
{
    public const string Path = "Prefabs/MiniGames/Puzzle2048";
    /// <summary>
    /// Ends in a slash because picture and sound names are appended directly: with "snowed_in" it
    /// gives MiniGames/Tiles2048/snowed_in.
    /// </summary>
    public const string Folder = "MiniGames/Tiles2048/";

    const float Cell = 136;
    const float Gap = 12;
    /// <summary>
    /// Four cells and five gaps, since a gap also runs along both outer edges: 4 * 136 + 5 * 12 =
    /// 604. Place spaces the cells by the same two constants, so changing either keeps the wells
    /// and the plate in step.
    /// </summary>
    const float BoardSide = (Cell * 4) + (Gap * 5);
    const float BoardY = -150;

    /// <summary>The numbers that a tile can show, in the order of their colours.</summary>
    static readonly int[] Values = [2, 4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048];

    /// <summary>
    /// One card colour for each entry of Values, matched by position: 16 is at index 3 and pairs
    /// with #D3ECFF. A number added to Values needs an entry here and in NumberColours too, or the
    /// lists stop lining up.
    /// </summary>
    static readonly Color[] CardColours =
    [
        Color.Hex("#FFFFFF"), Color.Hex("#F1EEFF"), Color.Hex("#E2E6FF"), Color.Hex("#D3ECFF"), Color.Hex("#C6EEF0"), Color.Hex("#FFEFD9"),
        Color.Hex("#FFE0EA"), Color.Hex("#FFC4D7"), Color.Hex("#FFA3C2"), Color.Hex("#FFC65C"), Color.Hex("#FC689D"),
    ];

    /// <summary>
    /// Runs parallel to CardColours. The last three entries, for 512, 1024 and 2048, are white, as
    /// dark ink gives way on the stronger card colours there.
    /// </summary>
    static readonly Color[] NumberColours =
    [
        Theme.QuietInk, Theme.QuietInk, Theme.Shade, Theme.Shade, Theme.Ink, Theme.Ink,
        Theme.Ink, Theme.Ink, Color.White, Color.White, Color.White,
    ];

    [Template(Path, Form = "Puzzle2048")]
    static Node Game()
    {
        // Set before the tree is built, because the local function Sound captures it and is called
        // while Board2048 is being filled in.
        var sounds = Folder + "Sounds/";
        // The tree is built first, and its out variables are assigned on the way; the chained Page
        // and Rules calls then read them. A control that the rules need therefore has to be picked
        // inside the tree. The board comes out of Rules last, so whatever needs the board itself
        // is bound below.
        var root = GameRoot.Of(Scenery("Puzzle2048", Folder + "snowed_in",
                Group("Frame",
                    Plate("Board", Styles.Rounded(Color.Hex("#FFF8FA").WithAlpha(0.92f), 34) with { Shadow = Styles.SoftShadow },
                        Group("Cells", GridRules.Cells().Select(cell => Well(cell.X, cell.Y))),
                        Group("Tiles").As(out var holder),
                        Group("Effects").As(out var effects))
                    .Sized(BoardSide))
                .At(0, BoardY).As(out var frame),
                Group("Trail").Fill().Holding(new Node("Swipe").With(new ParticleEmitter
                {
                    Sprite = Art.Sprite(Folder + "Skins/snowflake"),
                    Rate = 0,
                    Life = (0.4f, 0.7f),
                    Size = (14, 26),
                    Speed = (20, 60),
                    Spin = (-90, 90),
                }, out var trail)),
                Plate("Score", Styles.WhitePill,
                    Label("Text", "SCORE:0", Theme.BodySize, Theme.Ink, bold: true).Fill(left: 24, right: 24).PickText(out var scoreLabel))
                .Sized(236, 64).Pin(Anchor.TopLeft, Theme.BesideWayOut, 44),
                TextButton("Shelf", "奖杯", Styles.Secondary, Color.White).Sized(140, 80).Pin(Anchor.TopLeft, Theme.BesideWayOut + 252, 36)
                    .Pick(out Button shelf),
                Plate("Target", Styles.WhitePill,
                    Label("Caption", "下一颗星", Theme.CaptionSize, Theme.QuietInk).Sized(110, 40).Pin(Anchor.Left, 18),
                    Picture("Image", Folder + "Skins/target256").Sized(72).Pin(Anchor.Right, 8).Pick(out Image target))
                .Sized(220, 88).Pin(Anchor.Top, 0, 220),
                GameUi.Goal("滑动屏幕，两块相同的合成一块"),
                QuietButton("Skip", "跳过").Sized(160, 80).Pin(Anchor.TopRight, Theme.Edge, 40).Pick(out Button skip),
                Toast(out var toast, out var scoreOnToast),
                Shelf(out var trophies, out var trophyContent, out var trophyTitle, out var overTitle, out var back),
                GameUi.Welcome(new BasicGameObjectBoard(), "挑战阿川的纪录", Art.Sprite(Folder + "welcome"),
                    "上下左右滑动，所有方块一起滑向那一边",
                    "两块相同的方块相撞，合成一块更大的",
                    "合出256得一星，512得两星，2048三星",
                    "格子满了又合不动，这一盘就结束了").Pick(out BaseBoard welcome).As(out var welcomeCard)))
            .Page(new Puzzle2048Module { nextBtn = skip })
            .Adapter(new Interactive_2048())
            .Rules(new Board2048
            {
                tileUnit = Tile,
                transZunitHolder = holder,
                transSwipeFX = trail.Node,
                parSwipeFX = trail,
                txtCurrentScore = [scoreLabel, scoreOnToast],
                panelMainMenu = welcomeCard,
                panelProgression = trophies,
                titleTrophy = trophyTitle,
                titleGameOver = overTitle,
                uiTrophyItem = Trophy,
                btnBackToGame = back.Node,
                transTrophyContent = trophyContent,
                panelStar = toast,
                targetImage = target,
                targetSprites = [.. ((string[])["target256", "target512", "target2048"]).Select(name => Art.Sprite(Folder + "Skins/" + name))],
                animCameraController = frame,
                sfxStartGame = Sound("start"),
                sfxMovingTile = Sound("move"),
                sfxCombineTile = Sound("combine"),
                sfxUnlock = Sound("unlock"),
                sfxGameOver = Sound("over"),
                sfxSpawnGrid = Sound("spawn"),
            }, out var board);

        // The audio source hangs on the finished root, which is only available once the whole
        // chain above has returned.
        board.aSource = root.Add(new AudioSource());
        // Hiding the welcome card is what calls the board's restart, so the first round waits
        // until the player has put the rules away.
        welcome.OnHideEvent += (_, _) => board.OnRestartGameClicked();
        // Toast has already added the StarToast to this node and set its continueBtn, which is why
        // the component can be required and the button taken as not null.
        toast.Require<StarToast>().continueBtn!.Clicked.Bind(board.PanelStarContiune);
        shelf.Clicked.Bind(board.OpenShelf);
        back.Clicked.Bind(board.BackToGame);

        // The tiles' looks are decoded with the page, not in the frame that first deals them.
        foreach (var skin in Skins())
            skin?.Texture.Preload();
        return root;

        AudioClip? Sound(string name) => Packaged.Load<AudioClip>(sounds + name);
    }

    /// <summary>An empty cell: a faint well that the tile of the same name stands on.</summary>
    static Node Well(int x, int y) =>
        Plate($"tm{x}-{y}", Styles.Rounded(Theme.SecondaryWash, 22)).Sized(Cell).At(Place(x), Place(y));

    /// <summary>
    /// Centres four columns or rows on zero, one cell and one gap apart: indices 0 to 3 give -222,
    /// -74, 74 and 222. The outermost cell ends at 222 + 68 = 290, one gap short of the board's
    /// edge at 302.
    /// </summary>
    static float Place(int index) => ((index - 1.5f) * (Cell + Gap));

    /// <summary>
    /// Picture names follow the numbers, so 2 loads t2 and 2048 loads t2048. An entry can be null
    /// but keeps its place, so the list still lines up with Values.
    /// </summary>
    static Sprite?[] Skins() => [.. Values.Select(value => Art.Sprite($"{Folder}Skins/t{value}"))];

    /// <summary>One tile: its card, the winter thing that its number stands for, the number, and the player's and enemy's looks.</summary>
    static Node Tile()
    {
        // The first colour is only a starting look; the shape is picked so that TileUnit can hold
        // it as its background, next to the full colour list.
        var tile = Plate("Tile", Styles.Rounded(CardColours[0], 24) with { Shadow = Styles.SoftShadow }).Sized(Cell).Pick(out Shape card);
        var root = Group("Unit",
                tile,
                Picture("Skin", (Sprite?)null).Sized(84).At(0, 14).Pick(out Image skin),
                Label("Number", "", 34, Theme.Ink, bold: true).Sized(Cell, 44).At(0, -44).PickText(out var number),
                Picture("Player", "Art/Avatars/cat").Sized(112).Hidden().As(out var player),
                Picture("Enemy", Folder + "Skins/enemy").Sized(112).Hidden().As(out var enemy),
                Plate("Glow", Styles.Rounded(Color.White.WithAlpha(0.7f), 24)).Sized(Cell).Hidden().As(out var glow))
            .Sized(Cell)

            // A sliding tile is copied as one picture rather than drawn piece by piece.
            .With(new ScaledAsOne());
        // The sprites and the keys both come from Values in the same order, so the key "8" and the
        // picture t8 share index 2. Building either list from another source would break that
        // pairing.
        root.With(new Puzzle2048Unit
        {
            unitText = number,
            unitSpriteRenderer = skin,
            unitSpriteList = [.. Skins()],
            unitKeyList = [.. Values.Select(value => value.ToText())],
        });
        // Shares the number label with Puzzle2048Unit above, so both components hold the same
        // text. The three effects are functions: each call makes a new burst, from 6 slow flakes
        // for a clash to 16 fast ones for a hit.
        return root.With(new TileUnit
        {
            textNumber = number,
            bg = card,
            textColour = NumberColours,
            unitColour = CardColours,
            Player = player,
            Enemy = enemy,
            animGlow = glow,
            parClash = () => Burst(Folder + "Skins/snowflake", 6, 60),
            parMerge = () => Burst(Folder + "Skins/sparkle", 12, 160),
            parHit = () => Burst(Folder + "Skins/snowflake", 16, 220),
            side = Cell,
        });
    }

    /// <summary>
    /// Particles leave at between half the given speed and all of it, so 60 gives 30 to 60.
    /// PlayOnEnable is off, so showing the node does not set it off; the emitter has to be played.
    /// </summary>
    static Node Burst(string sprite, int count, float speed) =>
        new Node("Burst").With(new ParticleEmitter
        {
            Sprite = Art.Sprite(sprite),
            PlayOnEnable = false,
            Burst = count,
            Life = (0.3f, 0.6f),
            Size = (16, 30),
            Speed = (speed * 0.5f, speed),
            Drag = 3,
        });

    /// <summary>The shelf of forty trophies, a thousand points each, which the boards' scores fill in turn.</summary>
    static Node Shelf(out Node shelf, out Node content, out Node title, out Node over, out Button back)
    {
        // The cell size repeats the size of Trophy's root, 96 by 132, so the two have to change
        // together.
        content = Grid("Content", 5, new Vector2(96, 132), 10).AlongTop(0);
        // One dialog serves both the trophy shelf and the end of a round. It carries two titles,
        // with the end title hidden at first, and both go to the board so that it can swap them.
        shelf = Dialog("Trophies",
                Title("Title", "奖杯架").As(out title),
                Title("Over", "这一盘结束啦").Hidden().As(out over),
                Caption("Rule", "每一千分点亮一座奖杯"),
                Scroller("Shelf", content).Sized(Theme.DialogContentWidth, 560),
                GameUi.WideButton("Back", "回到棋盘").Pick(out back))
            .Hidden();
        return shelf;
    }

    /// <summary>
    /// Builds one shelf entry with an empty number and the shine hidden; TileTrophy gets the parts
    /// to fill in. The unlocking burst is a function, so it is made only when called.
    /// </summary>
    static Node Trophy() =>
        Group("Trophy",
                Picture("Cup", Folder + "Skins/cup").Sized(80).At(0, 22).Pick(out Image cup),
                Picture("Shine", Folder + "Skins/sparkle").Sized(36).At(30, 54).Hidden().As(out var shine),
                Label("Number", "", Theme.CaptionSize, Theme.Ink, bold: true).Sized(96, 32).At(0, -34).PickText(out var number),
                ProgressBar("Bar", out var fill).Sized(84, 14).At(0, -60))
            .Sized(96, 132)

            // Copied as one picture while the shelf is dragged, not drawn piece by piece.
            .With(new ScaledAsOne())
            .With(new TileTrophy
            {
                trophySprite = cup,
                trophyNumber = number,
                progressBar = fill,
                unlockedColour = Color.White,
                efxShining = shine,
                efxUnlocked = () => Burst(Folder + "Skins/sparkle", 10, 140),
            });

    /// <summary>The star card: the stars so far, the score, the tile of the next star, and a button to play on.</summary>
    static Node Toast(out Node toast, out Text score)
    {
        // Each lit star stands over an empty one, which shows while the star is still to come.
        var stars = Enumerable.Range(1, 3).Select(star => Symbol($"Star{star}", Emblem.Star, 72)).ToArray();
        // Each slot has the size of the two symbols in it, 72, so the lit star covers the empty
        // one exactly.
        toast = Dialog("StarToast",
                Title("Title", "又亮了一颗星！"),
                Row("Stars", 12, stars.Select((star, index) => Group($"Slot{index + 1}", Symbol("Empty", Emblem.EmptyStar, 72), star).Sized(72))),
                Label("Score", "SCORE:0", Theme.BodySize, Theme.QuietInk, bold: true).Sized(Theme.DialogContentWidth, 44).PickText(out score),
                Row("Next", 16,
                    Label("Caption", "下一颗星：", Theme.BodySize, Theme.Ink).Snug(),
                    Picture("Target", Folder + "Skins/target512").Sized(96).Pick(out Image target)),
                GameUi.WideButton("Continue", "接着合").Pick(out Button onward))
            .Hidden();
        // The stars were made into an array so that the row and this component hold the same
        // nodes; a lazy query would build a second set that is not in the tree. The sprites run
        // one step ahead of the board's own targets, with 2048 repeated to give three entries for
        // three stars.
        var card = toast.With(new StarToast
        {
            stars = stars,
            targetNumImage = target,
            targetSprites = [.. ((string[])["target512", "target2048", "target2048"]).Select(name => Art.Sprite(Folder + "Skins/" + name))],
            continueBtn = onward,
        }, out var added);
        // Bound after With, because the component is only handed back there.
        onward.Clicked.Bind(added.ContinueClick);
        return card;
    }
}
