using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.LibraryReturnBook;

/// <summary>
/// The library's stacks at closing time. First the tall bookcase with its rolling ladder, which the player pushes along the rail to the
/// glowing place under the gap on the top shelf; then the view climbs the ladder to that shelf, where the books that came back today
/// stick out of the row until each is tapped home. The books' end ends the step.
/// </summary>
static class LibraryReturnBookLayout
{
    public const string Path = "Prefabs/MiniGames/LibraryReturnBook";
    const string Folder = "MiniGames/LibraryReturnBook/";

    /// <summary>Where the rail's zero stands on the screen: the ladder's range then runs from just off the left edge to just off the right.</summary>
    public const float RailX = 255;

    /// <summary>The ladder's start on its rail, and the marker's place under the gap.</summary>
    public const float LadderStart = 0;
    public const float MarkerX = -420;

    const float LadderWidth = 240;
    const float LadderHeight = 940;

    /// <summary>The zoom climbs towards the gap on the top shelf.</summary>
    static readonly Vector2 ZoomPivot = new((375 + RailX + MarkerX + 23) / 750, (667 + 350) / 1334f);

    /// <summary>The books on the top shelf: the picture, where it stands, and how high it sticks out.</summary>
    static readonly (string Picture, float X, float Raised)[] Returned =
    [
        ("book_rose", -270, 150),
        ("book_mint", -140, 120),
        ("book_flora", 0, 170),
        ("book_sand", 140, 130),
        ("book_lilac", 270, 150),
    ];

    /// <summary>The height of the shelf board on which the books stand.</summary>
    const float ShelfY = -230;

    [Template(Path, Form = "LibraryReturnBook")]
    static Node Game()
    {
        var root = Layer("LibraryReturnBook",
            LadderScene(out var ladderCanvas, out var ladderRoot, out var ladder),
            BooksScene(out var booksCanvas, out var booksGroup, out var books));
        var page = GameRoot.Of(root).Page(new MiniGame(), out var miniGame)
            .Also(new TransitionController
            {
                LadderCanvas = ladderCanvas,
                LadderRoot = ladderRoot,
                ReturnBookCanvas = booksCanvas,
                ReturnBookCanvasGroup = booksGroup,
            }, out var transition)
            .Rules(ladder);
        ladder.OnCompleteEvent.Bind(() => GameSounds.Play(Folder + "Sounds/lock"));
        ladder.OnCompleteEvent.Bind(transition.TranslateToReturnBook);
        books.OnCompleteEvent.Bind(miniGame.ClickNextButton);
        return page;
    }

    static Node LadderScene(out Node canvas, out Node root, out Ch4_18_LadderSceneController controller)
    {
        var scene = Layer("LadderCanvas",
            Layer("LadderRoot",
                    Picture("Stacks", Folder + "stacks").Sized(750, 1334),
                    Group("Rail",
                            Picture("Marker", Folder + "marker").Sized(LadderWidth + Ch4_18_LadderSceneController.Reach, LadderHeight)
                                .Pivoted(new Vector2(LadderWidth / 2 / (LadderWidth + Ch4_18_LadderSceneController.Reach), 0.5f))
                                .At(MarkerX, 47).Pick(out Image marker),
                            Picture("Ladder", Folder + "ladder").Sized(LadderWidth, LadderHeight).At(LadderStart, 47).Solid()
                                .Pick(out Image ladder).With(new ShadeTint(), out var ladderTint).With(new PointerTrigger(), out var drag))
                        .At(RailX, 0))
                .Pivoted(ZoomPivot).With(new ScaledAsOne()).As(out root),
            GameUi.Goal("把梯子推到发光的位置，停在那格空书架下面").As(out var goal),
            Tag("Hint", "← 按住梯子，往左推", Styles.DarkPlate, Theme.BodySize).At(0, -560).As(out var hint));
        ladderTint.Color = Ch4_18_LadderSceneController.Gray;
        canvas = scene;
        controller = new Ch4_18_LadderSceneController { indicator = marker, ladder = ladder };
        var self = controller;
        drag.DragBegan.Bind(self.OnStartDrag);
        drag.DragBegan.Bind(_ => hint.SetActive(false));

        // The ladder's goal is done once it stands: the books' own goal comes in with their scene.
        controller.OnCompleteEvent.Bind(() => goal.SetActive(false));
        drag.Dragged.Bind(self.OnDragDelegate);
        drag.DragEnded.Bind(self.StopDragDelegate);
        return scene;
    }

    static Node BooksScene(out Node canvas, out CanvasGroup group, out Ch4_5_BooksController controller)
    {
        var booksController = new Ch4_5_BooksController();
        var shelf = Group("Books", Returned.Select(book =>
        {
            var node = Picture(book.Picture, Folder + book.Picture).Solid()
                .With(new ShadeTint(), out var tint)
                .With(new Ch4_5_BookController { offset = new Vector2(0, -book.Raised) }, out var controls)
                .With(new PointerTrigger(), out var tap);
            node.Pivoted(new Vector2(0.5f, 0)).At(book.X, ShelfY + book.Raised);
            tint.Color = Ch4_18_LadderSceneController.Gray;
            tap.Clicked.Bind(_ => controls.MoveBook());
            tap.Clicked.Bind(_ => booksController.MoveAnyBook());
            tap.Clicked.Bind(_ => GameSounds.Play(Folder + "Sounds/slide"));
            return node;
        }));
        var scene = Layer("ReturnBookCanvas",
                Picture("Shelf", Folder + "shelf").Sized(750, 1334),
                shelf.With(booksController),
                GameUi.Goal("点一点伸出来的书，把它们推回原位"))
            .With(new CanvasGroup { Alpha = 0, Interactable = false }, out group)
            .Hidden();
        booksController.booksRoot = shelf;
        (canvas, controller) = (scene, booksController);
        return scene;
    }
}
