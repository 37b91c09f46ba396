/*
 * Builds the ticket page and joins the adapter, the board of pieces and the page's UI. Pieces are
 * laid out solved, since PicturePuzzleManager copies their size and place into the outlines before
 * it scatters them over the border. The board sits on the Operate node, which the UI keeps
 * inactive until the start button is clicked. On entering, the UI calls dressForStep, which puts
 * the step's pictures and words into nodes already made.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.PicturePuzzle;

/// <summary>Her desk at night: a cutting mat with the torn picture's outline, and the pieces strewn below it.</summary>
static class PicturePuzzleLayout
{
    const string Folder = "MiniGames/PicturePuzzle/";
    const int Columns = 3;
    const int Pieces = 6;
    const float PieceWidth = 200;
    const float PieceHeight = 150;

    /// <summary>
    /// The picture, 300 high, ends at 162 - 150 = 12, and the border's top is at -323 + 280 = -43,
    /// so no piece is scattered onto an outline.
    /// </summary>
    static readonly Vector2 PictureCentre = new(0, 162);

    /// <summary>What each step's puzzle is a picture of, and what the card before it says.</summary>
    static readonly Dictionary<string, (string Picture, string Title, string Text)> Steps = new()
    {
        ["6.5.0"] = ("ticket-cen", "汤圆闯祸了", "阿岑塞来的票被撕成了六片。趁他还没发现，把它拼回去。"),
        ["6.8.0"] = ("ticket-shu", "还有一张", "舒野的那张也没能逃过猫爪。这张的字写得很小，拼的时候仔细看。"),
        ["6.12.0"] = ("leaflet", "票里的展讯", "两张票之间夹着一张展讯，也碎了。拼好看看，周六到底展什么。"),
    };

    [Template("Prefabs/MiniGames/TicketUI", Form = UIDefines.TicketUI)]
    static Node Page()
    {
        // Made into a list at once, because dressForStep needs the very nodes that the page holds;
        // a lazy query would build new pieces when read again.
        var pieces = Enumerable.Range(0, Pieces).Select(Piece).ToList();
        var page = Scenery(UIDefines.TicketUI, GameUi.ChosenPicture(Folder + "desk"),
            Group("Adapter").With(new Interactive_PicturePuzzle()),
            Group("Operate",
                    Group("Outlines").As(out var outlines),
                    Picture("Image", Folder + "ticket-cen").Sized(600, 300).At(PictureCentre.X, PictureCentre.Y)
                        .Tune<Image>(static hint => (hint.Color, hint.Hittable) = (Color.White.WithAlpha(0.45f), false)).As(out var hint),
                    new Node("Border").Sized(690, 560).At(0, -323).As(out var border),
                    Group("tipsPos").At(0, -40),
                    Group("Pieces", pieces),
                    GameUi.Goal("把碎片拖回虚线框里"),
                    GameUi.WideButton("Next", "继续剧情").Pin(Anchor.Bottom, 0, 80).Pick(out Button next).As(out var done))
                .Fill()
                .As(out var operate),
            Dialog("Start",
                Picture("Cat", "Art/Figures/cat_cross").Sized(300, 240),
                Title("Title", "").Pick(out Text title),
                Paragraph("Text", "").Tinted(Theme.QuietInk).Pick(out Text text),
                GameUi.WideButton("Go", "拼回去").Pick(out Button start)).As(out var card));

        var board = new PicturePuzzleManager
        {
            bg = Outline,
            bgParent = outlines,
            tips = hint,
            border = border,
            completeButton = done,
        };
        operate.With(board);

        return page.With(new PicturePuzzleUI
        {
            startUI = card,
            startButton = start,
            operateUI = operate,
            nextButton = next,
            dressForStep = step =>
            {
                // A null or unknown step gets the picture and words of 6.5.0.
                var (picture, heading, words) = Steps.GetValueOrDefault(step ?? "", Steps["6.5.0"]);
                (title.Value, text.Value) = (heading, words);
                hint.Require<Image>().Sprite = Art.Sprite(Folder + picture);
                // A piece's place in the list is also the number in its picture's name, counted by
                // rows from the top left.
                foreach (var (index, piece) in pieces.Index())
                    piece.Require<Image>().Sprite = Art.Sprite($"{Folder}{picture}_{index}");
            },
        });
    }

    // Laid out where it belongs; the board makes its outline there and then scatters it.
    static Node Piece(int index)
    {
        var (column, row) = (index % Columns, index / Columns);
        // Index 4 is column 1, row 1: (0, 162 + 75 - 150) = (0, 87). The six together cover 600 by
        // 300, the size of the hint picture.
        var place = PictureCentre + new Vector2((column - 1) * PieceWidth, PieceHeight / 2 - row * PieceHeight);
        return Picture("Piece", Folder + "ticket-cen_" + index).Sized(PieceWidth, PieceHeight).At(place.X, place.Y)
            .Solid().With(new PicturePuzzle_Item());
    }

    /// <summary>
    /// The board sets each outline's size and place. Outlines and Pieces must share an origin, as a
    /// dragged piece compares its anchored position with its outline's.
    /// </summary>
    static Node Outline() =>
        new Node("Outline").With(new Shape
        {
            Style = new ShapeStyle { Radius = 6, Fill = Color.White.WithAlpha(0.18f), BorderWidth = 3, BorderColor = Color.White.WithAlpha(0.85f) },
            Hittable = false,
        });
}
