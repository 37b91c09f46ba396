/*
 * Builds the book search as a page for a chapter, as the same page for use alone, and the form of
 * three cards that the latter leads to. Search makes the shared page: a button for each book, the
 * clues, the lives and the panel that judges taps. A tap on a book does two things: the handler
 * here puts the cross and its reason in place, while FoundItem tells FoundUIPanel whether to show
 * them and take a life.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.FindBook;

/// <summary>A bookcase in the library, with the diary's description of the book below it.</summary>
static class FindBookLayout
{
    const string Folder = "MiniGames/FindBook/";
    const int Columns = 4;

    static readonly Vector2 FirstPlace = new(-240, 322);
    static readonly Vector2 Spacing = new(160, -200);

    [Template("Prefabs/MiniGames/FindBook", Form = "FindBook")]
    static Node InChapter() => Search("FindBook", new FoundBookModule());

    /// <summary>With no chapter to go on to, a button leads from the found book to borrowing it. It takes the place of
    /// the diary, whose clues have done their work.</summary>
    [Template("Prefabs/MiniGames/FoundUIPanel", Form = "FoundUIPanel")]
    static Node Alone()
    {
        var page = Search(UIDefines.FoundUIPanel, host: null).Pick(out FoundUIPanel panel);
        var borrow = GameUi.WideButton("Borrow", "借这本书").Pin(Anchor.Bottom, 0, 110).OnClick(panel.OpenGetBookUI).Hidden();
        var diary = page.Require("Diary");
        // Relies on the name that Shelved gives the sought book. This handler comes on top of that
        // book's own and its FoundItem, so the tap is still judged.
        page.Require("Books/Sought").OnClick(() =>
        {
            diary.SetActive(false);
            borrow.SetActive(true);
        });
        return page.Holding(borrow);
    }

    [Template("Prefabs/MiniGames/FoundUI_GetBook", Form = "FoundUI_GetBook")]
    static Node GetBook() =>
        Backdrop(UIDefines.FoundUI_GetBook,
            BookCard("Get", "就是这一本", "取下来", out var get).As(out var getCard),
            BookCard("Congratulate", "和日记里写的一模一样", "太好了", out var glad).Hidden().As(out var gladCard),
            BookCard("Take", "在借书卡上写下名字", "带回家", out var take).Hidden().As(out var takeCard))
        .With(new Found_GetBookUIPanel
        {
            getBookUI = getCard,
            congratulateUI = gladCard,
            takeBookUI = takeCard,
            getBookButton = get,
            congradulationButton = glad,
            takeOkButton = take,
        });

    // The adapter has a node of its own, which it destroys on a skip: the panel must outlast that when it has no host.
    static Node Search(string name, FoundBookModule? host)
    {
        // Made before the page because each book's handler captures it and its text.
        var wrong = WrongMark(out var objection);
        // One board for the adapter, the display and the panel, so that they share one count of
        // lives.
        var lives = new BusinessLifeBoard();
        var page = Scenery(name, Folder + "bookcase",
            Group("Adapter").With(new Interactive_FoundBook { LifeBoard = lives }),
            Group("Books", Book.All.Select(Shelved)).With(new Bookshelf()),
            Clues(),
            wrong,
            GameUi.Lives(lives),
            GameUi.Goal("找出三条线索都符合的那本书"));
        if (host is not null)
            page.Add(host);
        return page.With(new FoundUIPanel { LifeBoard = lives, wrongObject = wrong });

        Node Shelved(Book book, int index)
        {
            // Fills rows of four from the top left: index 5 is column 1, row 1, so (-240 + 160,
            // 322 - 200) = (-80, 122). Bookshelf then shuffles these places, so a book's index
            // does not decide where it ends up.
            var place = FirstPlace + Spacing * new Vector2(index % Columns, index / Columns);
            var node = Cover(book == Book.Sought ? "Sought" : $"Book{index}", book).At(place.X, place.Y).Tappable();
            return node.With(new FoundItem { isOwner = book == Book.Sought }).OnClick(() =>
            {
                // Hidden first, so that a tap on the sought book clears a cross left by a wrong
                // one. The place is read at the tap, since Bookshelf moves the books.
                wrong.SetActive(false);
                (wrong.AnchoredPosition, objection.Value) = (node.AnchoredPosition, book.Objection ?? "");
            });
        }
    }

    static Node Cover(string name, Book book) =>
        Picture(name, $"{Folder}cover_{book.Cover}").Holding(
            Picture("Motif", $"{Folder}motif_{book.Motif}").At(4, -14),
            Picture("Ribbon", $"{Folder}ribbon_{book.Ribbon}").At(38, 54));

    static Node WrongMark(out Text objection) =>
        Group("Wrong",
            Picture("Cross", Folder + "cross").At(0, 10),
            Tag("Objection", "", Styles.Pill(Theme.Alert), Theme.SmallSize).At(0, -70).PickText(out objection))
        .With(new PopIn())
        .Hidden();

    static Node Clues() =>
        Picture("Diary", Folder + "diary").Pin(Anchor.Bottom, 0, 14).Holding(
            Heading("Title", "兰奶奶的日记").LeftAligned().Sized(540, 48).At(20, 80).Tinted(Theme.GoldInk),
            Clue(0, $"那本书是{Stressed("蓝色")}的封面，"),
            Clue(1, $"画着一朵{Stressed("带叶子的星形花")}，"),
            Clue(2, $"我在里面夹了一条{Stressed("红色书签带")}。"));

    static Node Clue(int line, string text) => Body($"Clue{line + 1}", text).LeftAligned().Sized(540, 46).At(20, 26 - 48 * line);

    static string Stressed(string words) => $"<color={Theme.Primary}>{words}</color>";

    static Node BookCard(string name, string title, string caption, out Button button) =>
        DialogCard(name, Cover("Book", Book.Sought), Title("Title", title), GameUi.WideButton("Next", caption).Pick(out button));
}
