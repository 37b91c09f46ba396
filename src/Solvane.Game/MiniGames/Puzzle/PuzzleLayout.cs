/*
 * Builds the puzzle page and its cell prefab as node trees and hands the finished nodes to
 * PuzzleController and ChapterPuzzleUI, which run the game. The carrier, the hand and the field
 * are made first because the controller needs references to them before the page is put together.
 * Two small components live here as well: one polls the field for the number of pieces in place,
 * the other animates the guide hand.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Puzzle;

/// <summary>The gallery's puzzle table: the painting cut into sixteen, under a clock, with the whole painting to copy from.</summary>
static class PuzzleLayout
{
    const string Folder = "MiniGames/Puzzle/";
    const int Pieces = 16;
    const float Cell = 150;
    const float Board = Cell * 4;

    [Template("Prefabs/MiniGames/ChapterPuzzle", Form = "ChapterPuzzle")]
    static Node Page()
    {
        // Kept outside the grid, because the controller treats each child of the grid as a cell
        // and a carrier among them would break the win check.
        var carrier = Group("MoveTemp").Sized(Cell);
        // Starts hidden; the controller shows it only when its guide key is not yet stored, and
        // the first drag hides it.
        var hand = Picture("GuideHand", Folder + "hand").At(-Cell / 2 + 30, Cell / 2 - 30).Hidden();
        // The sprites must stay in index order, since the controller deals them out through
        // guideOrder, whose sixteen entries are indexes into this list.
        var field = Grid("Grid", 4, new Vector2(Cell), 0).Sized(Board).With(new AudioSource()).With(new PuzzleController
        {
            moveTemp = carrier,
            sprites = [.. Enumerable.Range(0, Pieces).Select(piece => Art.Sprite($"{Folder}piece_{piece}")!)],
            AudioClips = NamedClips.Load(Folder + "Sounds", "DragEnd", "FinishVFX", "Fail2"),
            guideHand = hand,
        }, out var controller);
        // In the opening order cell 7 holds piece 0, so the gesture shows a move that brings a
        // piece home. A change to guideOrder needs new cells here.
        hand.With(new GuideGesture { From = CellCentre(7), To = CellCentre(0) });

        return Scenery("ChapterPuzzle", Folder + "hall",
            Group("Adapter").With(new Interactive_Puzzle()),
            StartCard(out var start, out var startButton),
            Group("Puzzle",
                GameUi.ClockFace("Clock", out var time).At(0, 500),
                GameUi.Goal("把拼块拖到另一块上，两块交换位置").At(0, 412),
                Plate("Frame", Styles.Card with { Radius = 12 }).Sized(Board + 36).At(0, -20),
                field.At(0, -20),
                Picture("Veil", sprite: null).Sized(Board).At(0, -20).Tinted(Color.White with { A = 0 }).Pick(out Graphic veil),
                PlacedCount(controller).At(0, -380),
                Picture("Original", Folder + "painting_whole").Sized(150).At(0, -520),
                Caption("OriginalCaption", "原画").At(110, -520),
                hand)
            .As(out var puzzle).Hidden(),
            Card("Failed", GameUi.WideButton("Again", "再试一次").Pick(out Button again)).Hidden().As(out var failed),
            Card("Completed", GameUi.WideButton("Next", "继续剧情").Pick(out Button next)).Hidden().As(out var completed),
            Backdrop("Leaving", Title("Text", "下次再来拼吧").Tinted(Color.White)).Hidden().As(out var leaving),
            carrier)
        .With(new ChapterPuzzleUI
        {
            startUI = start,
            puzzleUI = puzzle,
            failedUI = failed,
            completedUI = completed,
            failedUIClose = leaving,
            startBtn = startButton,
            nextBtn = next,
            playAgainButton = again,
            time_text = time,
            blurry_Image = veil,
        });
    }

    /// <summary>
    /// The controller expects the piece as the cell's first child, and swaps only with nodes
    /// carrying this tag. The picture stays empty until Init gives it a sprite; being 2 smaller
    /// than the cell, it leaves a thin gap between neighbours.
    /// </summary>
    [Template(PuzzleController.CellTemplate)]
    static Node CellPrefab() =>
        Group("Cell",
            Picture("Piece", sprite: null).Sized(Cell - 2).Solid().Tagged(PuzzleItem.PieceTag).With(new PuzzleItem()))
        .Sized(Cell);

    /// <summary>
    /// Measures from the middle of the board, with cells numbered by row from the top left. Cell 7
    /// is column 3, row 1 (7 / 4 in whole numbers), so it lies at (225, 75); cell 0 lies at (-225,
    /// 225).
    /// </summary>
    static Vector2 CellCentre(int cell) => new((cell % 4 - 1.5f) * Cell, (1.5f - cell / 4) * Cell);

    static Node StartCard(out Node card, out Button start) =>
        Dialog("Start",
            Title("Title", "拼好《钟楼黄昏》"),
            Picture("Painting", Folder + "painting_whole").Sized(320),
            Paragraph("Text", "画被切成了十六块。拖动一块放到另一块上，它们就会交换位置。时间用完之前，让每一块都回到原位。")
                .Tinted(Theme.QuietInk),
            GameUi.WideButton("Start", "开始拼图").Pick(out start))
        .As(out card);

    static Node PlacedCount(PuzzleController controller) =>
        Tag("Placed", "", Styles.DarkPlate, Theme.SmallSize).PickText(out var text).With(new PlacedCounter { Field = controller, Label = text });

    /// <summary>Says how many pieces are home, and sparkles when one more is.</summary>
    sealed class PlacedCounter : Component
    {
        public required PuzzleController Field;
        public required Text Label;
        /// <summary>
        /// No real count is -1, so the first update always writes the label.
        /// </summary>
        int shown = -1;

        protected override void OnUpdate()
        {
            // Counted anew each frame. A held piece is out of its cell, so lifting one that was
            // home lowers the count, and putting it back raises it and plays the sound again.
            var placed = Field.GetCompletedNum();
            if (placed == shown)
                return;
            // The second test keeps the first count silent, even when a piece starts in its place.
            if (placed > shown && shown >= 0)
                GameSounds.Play(Folder + "Sounds/Drop");
            shown = placed;
            Label.Value = $"已归位 {placed}/{Field.GetSuccessNum()}";
        }
    }

    /// <summary>Moves the hand from a piece to where it should be dropped, over and over, while it is shown.</summary>
    sealed class GuideGesture : Component
    {
        public Vector2 From;
        public Vector2 To;

        protected override void OnEnable()
        {
            // Each showing starts again from the piece, wherever the last tween stopped.
            Node.AnchoredPosition = From;
            Node.TweenAnchored(To, 1.2f).WithEase(Ease.InOutSine).WithLoops(-1);
        }

        /// <summary>
        /// The tween loops without end, so it has to be killed here; otherwise the next showing
        /// would add a second one.
        /// </summary>
        protected override void OnDisable() => Node.KillTweens();
    }
}
