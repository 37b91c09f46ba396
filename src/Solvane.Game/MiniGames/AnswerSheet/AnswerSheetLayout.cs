/*
 * Builds the answer-sheet page as one node tree and wires it up. The six sheet slots, the life
 * board and the card buttons are made once here, then handed to the page, the adapter and the
 * dealer, which work on these same objects. The slots start out showing a back; the dealer puts
 * the pictures on them when it plays. The cards start hidden, and the page shows them by their
 * place in the layer.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.AnswerSheet;

/// <summary>The living-room table at night, with the six answer sheets that 汤圆 sent flying laid out on it.</summary>
static class AnswerSheetLayout
{
    const string Folder = "MiniGames/AnswerSheet/";
    const int Tries = 3;

    /// <summary>
    /// One slot is made for each name, so the dealer has as many slots as pictures. It judges a
    /// pick by the name "sheet9", so without that entry no pick would be right.
    /// </summary>
    static readonly string[] Pictures = ["sheet9", "sheet1", "sheet2", "sheet3", "sheet4", "sheet5"];
    static readonly Vector2 SheetSize = new(200, 270);

    [Template("Prefabs/MiniGames/AnswerSheet", Form = "AnswerSheet")]
    static Node Page()
    {
        // Filled by Sheet while the grid is built, in slot order, and passed to the dealer below.
        var items = new List<AnswerSheetItem>();
        var lives = new BusinessLifeBoard();
        var root = Scenery("AnswerSheet", "Art/Places/living_autumn-night",
            Group("Adapter").With(new Interactive_AnswerSheet { LifeBoard = lives }),
            Plate("Table", Styles.Card with { Radius = 36, Fill = Color.Hex("#E8C9A8") }).Sized(700, 660).At(0, -150),
            Grid("Sheets", 3, SheetSize, 24, Enumerable.Range(0, Pictures.Length).Select(index => Sheet(index, items))).At(0, -150),
            GameUi.Lives(lives, Tries).Pin(Anchor.BottomLeft, Theme.Edge, 40),
            GameUi.Goal("找出顾川那张写了标准答案的答题卡"),
            IconButton("Hint", Icon.Hint, Theme.GoldInk).InSlot(HudPlace.Hint).Pick(out Button hint),
            Group("PopupPlace", Group("TipsPos")).Fill().As(out var place),
            Layer("Cards",
                Card("Intro", "找答题卡", "汤圆把答题卡全碰乱了。顾川那张写着标准答案，只有它不能丢。先记住它的样子，再从一桌答题卡里把它挑出来。",
                    null, "开始", out var start),
                Card("Look", "记住这一张", "右上角一圈咖啡渍，角落一颗星，答案是 B A C B A。",
                    Art.Sprite(Folder + "sheet9"), "记住了", out var look),
                Group("Unused", GameUi.WideButton("Leave", "继续剧情").Pick(out Button leave)).Hidden(),
                Card("Again", "不是这一张", "顾川扶了扶眼镜：“一，别急。二，再看仔细一点。”", null, "再找一次", out var again))
            .As(out var cards));

        // The dimming shape sits on the cards' own parent, so switching toast_bg off also hides
        // whatever card is in it.
        var dim = cards.With(new Shape { Style = ShapeStyle.Pill with { Fill = Theme.Dim, Radius = 0 } });
        // allToast keeps the layer's order: Intro 0, Look 1, Unused 2, Again 3. The page calls for
        // cards by these numbers, so taking out the hidden group would move Again to 2 and break
        // the retry.
        var page = new AnswerSheetUI
        {
            startBtn = start,
            startSelectBtn = look,
            playAgainBtn = again,
            nextBtn = leave,
            rightLight = hint,
            allToast = [.. cards.Children],
            toast_bg = dim,
            leftTipsPos = place.Require("TipsPos"),
            LifeBoard = lives,
            lifeCount = Tries,
        };
        return GameRoot.Of(root).Page(page).Also(new AudioSource()).Rules(new AnswerSheetController
        {
            myAnswerSheet = items,
            myAnswerSheetSprite = [.. Pictures.Select(name => Art.Sprite(Folder + name)!)],
            AudioClips = NamedClips.Load(Folder + "Sounds", "FinishVFX", "Fail"),
        });
    }

    static Node Sheet(int index, List<AnswerSheetItem> items)
    {
        var node = Picture($"Sheet{index + 1}", Folder + "back").Sized(SheetSize.X, SheetSize.Y).Tappable().With(new AnswerSheetItem(), out var item);
        items.Add(item);
        return node;
    }

    /// <summary>
    /// Without a picture the card shows the avatar; with one it shows the sheet at 1.3 times its
    /// table size, 260 by 351.
    /// </summary>
    static Node Card(string name, string title, string text, Sprite? picture, string caption, out Button button) =>
        DialogCard(name,
            picture is null ? Avatar("Face", Art.Sprite("Art/Avatars/guchuan"), 120) : Picture("Sheet", picture).Sized(SheetSize.X * 1.3f, SheetSize.Y * 1.3f),
            Title("Title", title),
            Paragraph("Text", text).Tinted(Theme.QuietInk),
            GameUi.WideButton("Button", caption).Pick(out button))
        .Hidden();
}
