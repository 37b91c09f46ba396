/*
 * Builds the treasure scene from the Bundles table and wires its parts together. Game turns each
 * row into a tappable picture through Item, and the rules and the result view share the list of
 * TreasureItem components that this fills. Both cards start hidden: the view opens them, while the
 * rules hide or show the bundles and reveal the next button. The right bundle is the row whose
 * Treasure flag is true.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.GuessTreasure;

/// <summary>
/// The unsigned box, opened on the living-room floor at dusk: four bundles in newspaper, and in one of them the sender's card.
/// </summary>
static class GuessTreasureLayout
{
    public const string Path = "Prefabs/MiniGames/GuessTreasure";
    const string Folder = "MiniGames/GuessTreasure/";

    /// <summary>The bundles by id: their wrapping, where they lie, what they held and what she makes of it. The shell holds the card.</summary>
    public static readonly (string Id, string Wrap, float X, float Y, string Held, string Text, bool Treasure)[] Bundles =
    [
        ("Roll", "wrap_roll", -170, -150, "curtain", "一卷浅蓝的纱帘，摸起来凉凉的，像海风。没有卡片。", false),
        ("Tall", "wrap_tall", -40, -70, "lamp", "一盏灯塔形状的小台灯，底座磨得发亮。没有卡片。", false),
        ("Round", "wrap_round", 100, -150, "shell", "", true),
        ("Square", "wrap_square", 210, -60, "sand", "一只小木盒，里面只有一层细细的沙子。没有卡片。", false),
    ];

    [Template(Path, Form = "GuessTreasure")]
    static Node Game()
    {
        // Item adds to this list while the lazy Select below is walked, so walking that query a
        // second time would make extra nodes and items.
        var items = new List<TreasureItem>();
        var root = Scenery("GuessTreasure", "Art/Places/living_winter-dusk",
            Picture("Box", Folder + "box_open").At(0, -260),
            Group("Treasures", Bundles.Select(bundle => Item(bundle.Id, bundle.Wrap, bundle.Treasure, items).At(bundle.X, bundle.Y)))
                .Fill().With(new CanvasGroup(), out var group),
            GameUi.Goal("箱子里有四包东西，寄件人的卡片藏在哪一包？"),
            Tag("Hint", "猜错了也没关系，包回去再猜", Styles.DarkPlate, Theme.SmallSize).Pin(Anchor.Bottom, 0, 60),
            Dialog("Result",
                    Picture("Picture", (Sprite?)null).Sized(300).Pick(out Image picture),
                    Title("Title", "不是这一包"),
                    Paragraph("Text").Tinted(Theme.QuietInk).PickText(out var text),
                    GameUi.WideButton("Back", "包回去，再猜一次").Pick(out Button back))
                .Hidden().As(out var result),
            Dialog("Success",
                    Picture("Picture", Folder + "shell").Sized(260),
                    Title("Title", "卡片在海螺里！"),
                    Picture("Card", Folder + "card").Sized(340, 240),
                    Paragraph("Text", "卷成小卷的卡片上只有一行字：“给住进最后一间房的孩子。”").Tinted(Theme.QuietInk),
                    GameUi.WideButton("Next", "继续剧情").Hidden().As(out var next))
                .Hidden().As(out var success));

        var rules = new GuessTreasureController { Treasures = items, TreasureCanvasGroup = group, NextButton = next };
        // The treasure's row is left out of Contents, so its Held and Text are not read here; the
        // success card names its own picture and text. Ids must differ, or ToDictionary throws.
        var view = new TreasureResultView
        {
            Controller = rules,
            Treasures = items,
            ResultCard = result,
            ResultPicture = picture,
            ResultText = text,
            SuccessCard = success,
            Contents = Bundles.Where(bundle => !bundle.Treasure).ToDictionary(bundle => bundle.Id, bundle => (Art.Sprite(Folder + bundle.Held), bundle.Text)),
        };
        back.Clicked.Add(view.Back);
        // The view goes on before the rules because both listen to the same picks. If the rules
        // heard the right pick first, the state would already be Success and OnPicked would return
        // without opening the success card.
        return GameRoot.Of(root).Page(new MiniGame { nextButton = next.Require<Button>() }).Also(view).Rules(rules);
    }

    static Node Item(string id, string wrap, bool treasure, List<TreasureItem> items)
    {
        // TreasureItem looks for the Button on its own node, so both are put on the picture.
        var node = Picture(id, Folder + wrap).Solid().Sized(200).With(new Button()).With(new TreasureItem { ID = id, IsTreasue = treasure }, out var item);
        items.Add(item);
        return node;
    }
}
