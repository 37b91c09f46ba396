/*
 * Tests the search for a book on the shelves, both as a step of the chapter and started on its
 * own. Wrong books cost stars and show a reason, three of them lose the search, and the right one,
 * Sought, leads to the result. The setups stop at moments worth a picture, and a benchmark
 * measures the opening and the frames.
 */
using Solvane.Game.MiniGames.FindBook;
using Solvane.Game.Tests.Harness;

namespace Solvane.Game.Tests.MiniGames.FindBook;

public sealed class FindBookTests
{
    [Setup("book-start")]
    static void Start() => GameStep.Enter("4.3.0");

    [Setup("book-middle")]
    static void Mistaken()
    {
        Start();
        Tap("Book4");
        Sees("不是带叶的星形花");

        // The mark would be gone before the picture is taken.
        Stage.Find<FoundUIPanel>()!.StopRoutines();
    }

    [Setup("book-result")]
    static void Found()
    {
        Start();
        Tap("Book1");
        Tap("Sought");
        Sees("找到啦！");
        WaitFor(1.5);
    }

    /// <summary>
    /// Skips the startup and adds StartFound to a bare node, so the search runs with no chapter
    /// around it and ends in borrowing the book.
    /// </summary>
    [Setup("book-borrow")]
    static void Borrowing()
    {
        Startup.Skip();
        Node.Create("Launcher").Add<StartFound>();
        BookPlayer.Win();
        Tap("借这本书");
    }

    [GameFact]
    public void EachWrongBookCostsAStarAndIsMarkedForASecondFromTheLastTap()
    {
        Start();
        Tap("Book1");
        // The second tap falls 0.7 seconds after the first, and the check another 0.7 later. That
        // is 1.4 seconds from the first tap but within a second of the last, so the reason shows
        // only if the second tap began its time anew.
        WaitFor(0.7);
        Tap("Book7");
        WaitFor(0.7);
        Assert.True(IsShown("书签带不是红色"));
        DoesNotSee("Wrong");
        BookPlayer.Win();
        // A search without mistakes gives 3 stars, as the borrowing test shows; two wrong books
        // leave 1.
        Assert.Equal((1, "4.6.0"), (GameStep.Stars("4_3"), GameStep.Current));
    }

    [GameFact]
    public void ALostSearchStartsAgainOnRearrangedShelvesOrIsSkipped()
    {
        Start();
        // The books' places in child order, to be compared with those after the restart.
        var before = Places();
        Lose();
        Tap("重新开始");
        Assert.NotEqual(before, Places());
        Lose();
        Tap("跳过");
        Assert.Equal("4.6.0", GameStep.Current);
        Assert.True(GameStep.Stars("4_3") < 1);

        static Vector2[] Places() => [.. ShownNode("Books").Children.Select(book => book.AnchoredPosition)];

        static void Lose()
        {
            // All three are wrong books, and the third tap loses the search.
            foreach (var book in (string[])["Book1", "Book2", "Book3"])
                Tap(book);
        }
    }

    [GameFact]
    public void OutsideAChapterTheBookIsBorrowedAndBothFormsClose()
    {
        Borrowing();
        Tap("取下来");
        Tap("太好了");
        Tap("带回家");
        Assert.Equal((3, false, false), (GameStep.Stars("4_3"), IsShown("Books"), IsShown("带回家")));
    }

    [Benchmark("game-book")]
    static void Speed()
    {
        GameStep.MeasureOpening("book", stepBefore: "4.2.0");
        var panel = Stage.Find<FoundUIPanel>()!;
        Bench.Frames("book", frame =>
        {
            // Frames 0, 70, 140 and so on show the mark again, so its cost is spread over the
            // whole measurement.
            if (frame % 70 == 0)
                panel.OpenWrongUI();
        });
    }
}
