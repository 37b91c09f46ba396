/*
 * Builds two forms set in the same room: the torn map's puzzle, and the way-finding page that lies
 * beneath it. When the page starts, WayFindEnter opens the puzzle form over it; solving the puzzle
 * plays the finishing effect. Back on the page, the skip button shows the black sheet, whose
 * PageOut darkens the room and raises the event that ends the step. Pieces, their starting places
 * and the map's pictures share the measures at the top, so a change to one of those moves them
 * together.
 */
using Solvane.Game.MiniGames.PicturePuzzle;
using Solvane.Game.Story.Engine.Pages;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SchoolPuzzle;

/// <summary>
/// The clock tower's lamp room, where the diary's last page lies torn in six among the lamp's old log: the map that it holds is put
/// back together on the log's open page, and then the room is left with the page found.
/// </summary>
static class SchoolPuzzleLayout
{
    /// <summary>
    /// Names the template, the form and the root node alike.
    /// </summary>
    public const string WayFindingGame = "WayFindingGame";

    const string Folder = "MiniGames/SchoolPuzzle/";
    /// <summary>
    /// Both forms stand before this picture, so the room stays the same when the puzzle closes.
    /// </summary>
    const string Room = Folder + "room";
    const int Columns = 3;
    const int Pieces = 6;
    const float PieceWidth = 200;
    const float PieceHeight = 210;

    static readonly Vector2 MapCentre = new(0, 250);
    /// <summary>
    /// Three columns of 200 and 6 / 3 = 2 rows of 210 give 600 by 420. The division is of whole
    /// numbers, so Pieces must be a multiple of Columns.
    /// </summary>
    static readonly Vector2 MapSize = new(Columns * PieceWidth, Pieces / Columns * PieceHeight);

    /// <summary>Where each piece lay in the log, in the order of the pieces: never over the page, each within reach of a finger.</summary>
    static readonly Vector2[] Found =
    [
        new(-235, -180), new(5, -205), new(240, -170),
        new(-225, -425), new(15, -445), new(235, -415),
    ];

    /// <summary>
    /// The puzzle's form: a start card over a board that is hidden at first. SchollPuzzleUI is
    /// given both, with the buttons that start the puzzle and lead on from it.
    /// </summary>
    [Template("Prefabs/MiniGames/SchoolUI", Form = UIDefines.SchoolUI)]
    static Node Map()
    {
        var pieces = Enumerable.Range(0, Pieces).Select(Piece).ToList();
        // Empty nodes that mark places: SchoolPuzzleManager.Confusion moves piece 0 to pos0, piece
        // 1 to pos1 and so on. A piece with no entry in Found would stay where it belongs, already
        // solved.
        var starts = Found.Select(static (place, index) => new Node("pos" + index).At(place.X, place.Y)).ToArray();
        // The finishing effect animates the rim through this same property name, on the material
        // of the whole map.
        var rim = new Material(Shaders.Outline(SchoolPuzzleFinishEffect.Distance)) { Color = Color.Hex("#FFD98A") };

        // Hint, whole map and tips share one size and centre with the grid of pieces, so the
        // finished map appears exactly where the pieces came together. What the effect fades in,
        // the glow and the closing words, starts both hidden and at alpha 0: it is first switched
        // on and then faded up.
        var operate = Group("Operate",
                Picture("Glow", Folder + "glow").Sized(690, 820).At(0, 110)
                    .Tune<Image>(static glow => (glow.Color, glow.Hittable) = (Color.White.WithAlpha(0), false)).Pick(out Image glow).Hidden(),
                Picture("Log", Folder + "log").Sized(660, 480).At(MapCentre.X, MapCentre.Y).Pick(out Image frame),
                Picture("Hint", Folder + "map").Sized(MapSize.X, MapSize.Y).At(MapCentre.X, MapCentre.Y)
                    .Tune<Image>(static hint => (hint.Color, hint.Hittable) = (Color.White.WithAlpha(0.22f), false)).Pick(out Image hint),
                Group("Outlines").As(out var outlines),
                Picture("Whole", Folder + "map").Sized(MapSize.X, MapSize.Y).At(MapCentre.X, MapCentre.Y)
                    .Tune<Image>(whole => (whole.Material, whole.Hittable) = (rim, false)).Pick(out Image whole).Hidden(),
                Picture("Tips", Folder + "map").Sized(MapSize.X, MapSize.Y).At(MapCentre.X, MapCentre.Y).Hidden().As(out var tips),
                Group("Starts", starts),
                Group("Pieces", pieces).As(out var loose),
                GameUi.Goal("把纸片拖回旧日志的虚线框里").As(out var goal),
                Label("FinishText", "兰奶奶的最后一页，找到了。", Theme.TitleSize, Color.White, bold: true).Sized(620, 64).At(0, -170)
                    .Tinted(new Color(1, 1, 1, 0)).Pick(out Text words).Hidden(),
                GameUi.WideButton("Next", "读下去").Pin(Anchor.Bottom, 0, 80).Pick(out Button next).Hidden())
            .Fill();

        // CloseObjects go dark at the moment that the whole map appears, so that the loose pieces
        // and their outlines do not show beside it.
        var finish = new SchoolPuzzleFinishEffect
        {
            OriginMapImage = whole,
            BackgroundBoarder = frame,
            HintImage = hint,
            GlowImage = glow,
            FinishText = words,
            NextButton = next,
            CloseObjects = [outlines, loose, goal],
        };
        // The effect must sit somewhere below the board, because SchoolPuzzleManager.Complete
        // searches its own node's children for it.
        operate.Holding(Group("Finish").With(finish));
        operate.With(new SchoolPuzzleManager
        {
            bg = Outline,
            bgParent = outlines,
            tips = tips,
            border = outlines,
            pos = starts,
        });

        return Scenery(UIDefines.SchoolUI, Room,
                operate.Hidden(),
                Dialog("Start",
                    Picture("Scraps", Folder + "scraps").Sized(360, 220),
                    Title("Title", "日志里的纸片"),
                    Paragraph("Text", "点灯日志里夹着六片撕碎的纸，是兰奶奶的字。一片一片，把它拼回那一页。").Tinted(Theme.QuietInk),
                    GameUi.WideButton("Go", "拼回去").Pick(out Button start)).As(out var card),
                ChapterPageLayouts.HomeWayOut())
            .With(new SchollPuzzleUI
            {
                startUI = card,
                startButton = start,
                operateUI = operate,
                nextButton = next,
            });
    }

    /// <summary>The lamp room with the page found: 舒野 at the lamp says what the map is, and then the story goes on.</summary>
    [Template("Prefabs/MiniGames/" + WayFindingGame, Form = WayFindingGame)]
    static Node Page()
    {
        // The figures, the found map at half size and the speech bubble. The bubble and the skip
        // button are built hidden; WayFindingGameController shows them 1.5 and 2.5 seconds after
        // the page starts.
        var findWay = Group("FindWayScreen",
                Picture("ShuYe", "Art/Figures/shuye_smile").Sized(480, 800).Pin(Anchor.Bottom, -150, -60),
                Picture("XiaXi", "Art/Figures/xiaxi_smile").Sized(420, 700).Pin(Anchor.Bottom, 190, -90))
            .Fill();
        var game = Group("GameScreen",
                Picture("Page", Folder + "map").Sized(MapSize.X * 0.5f, MapSize.Y * 0.5f).At(0, 130)
                    .Tune<Image>(static map => map.Hittable = false))
            .Fill();
        var bubble = Picture("Bubble", Folder + "bubble").Sized(640, 200).Pin(Anchor.Top, 0, Theme.TopBarHeight + 40)
            .Holding(Body("Words", "舒野：“是奶奶画的路。\n从钟楼，一直到家。”").Sized(560, 120).At(0, 10))
            .Hidden();
        var skip = GameUi.WideButton("Skip", "继续").Pin(Anchor.Bottom, 0, 80).Hidden();
        // Must be built hidden: PageOut begins in OnStart, so the sheet plays when the skip button
        // first shows it. It begins clear, and as the last child it lies over the rest of the
        // page.
        var pageOut = Layer("PageOut").With(new Image { Color = Color.Black.WithAlpha(0) }).With(new PageOut()).Hidden();

        return Scenery(WayFindingGame, Room, findWay, game, bubble, skip, pageOut)
            .With(new WayFindEnter())
            .With(new WayFindingGameController
            {
                GameSkipBtn = skip.Require<Button>(),
                Bubble = bubble.Require<Image>(),
                PageOutAnimPrefeb = pageOut,
                FindWayScreen = findWay,
                GameScreen = game,
            })
            .With(new MiniGame());
    }

    // Laid out where it belongs on the page; the board makes its outline there and then moves it to where it was found.
    static Node Piece(int index)
    {
        // Pieces are numbered row by row from the top left, so index 4 is column 1, row 1.
        var (column, row) = (index % Columns, index / Columns);
        // Gives the piece's centre. Taking 1 from the column centres three columns, and half a
        // height centres two rows: piece 0 lies at (-200, 355) and piece 4 at (0, 145). Other
        // counts of columns or rows need other offsets.
        var place = MapCentre + new Vector2((column - 1) * PieceWidth, PieceHeight / 2 - row * PieceHeight);
        return Picture("Piece", $"{Folder}map_{index}").Sized(PieceWidth, PieceHeight).At(place.X, place.Y)
            .Solid().With(new PicturePuzzle_Item { offet = 45 });
    }

    /// <summary>
    /// Not hittable, so that an outline takes no touch meant for a piece.
    /// </summary>
    static Node Outline() =>
        new Node("Outline").With(new Shape
        {
            Style = new ShapeStyle { Radius = 4, Fill = Color.White.WithAlpha(0.12f), BorderWidth = 3, BorderColor = Color.Hex("#8A6A4E").WithAlpha(0.8f) },
            Hittable = false,
        });

    /// <summary>Darkens the room and then ends the step.</summary>
    sealed class PageOut : Component
    {
        const float Seconds = 0.6f;

        protected override void OnStart()
        {
            var sheet = Require<Image>();
            // From here the sheet catches touches, so nothing beneath it can be pressed during the
            // fade.
            sheet.Hittable = true;
            // The event waits for full black, so the page is not seen to go.
            sheet.TweenFade(1, Seconds).WithTarget(this).OnComplete(() => Bus.ClosePanelFindEnd.RaiseFrom(this));
        }
    }
}
