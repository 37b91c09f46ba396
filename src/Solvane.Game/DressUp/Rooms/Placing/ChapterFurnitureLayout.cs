/*
 * Builds chapter 3's furniture page and links it to ChooseFurnitureMainScript. A tap on a piece
 * calls the script's refreshCart with the piece's node name, and a tap on a slot empties it again.
 * When four pieces have used up the budget, the script stores them and shows the next button,
 * whose onNext swaps the shop for the room page. That page's own button then raises exitEvent.
 */
using Solvane.Game.Story.Engine.Scenes;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.DressUp.Rooms.Placing;

/// <summary>Chapter 3's furniture page and, after it, the chapter's copy of the room, whose next button goes on with the story.</summary>
static class ChapterFurnitureLayout
{
    public const string Form = "ChooseFurniture";
    const float Cell = 124;

    [Template("Prefabs/Chapter/ChooseFurniture", Form = Form)]
    static Node Step()
    {
        var slots = Enumerable.Range(1, 4).Select(Slot).ToArray();
        // The padded number becomes the node's name and must match the keys made by initData: the
        // seventh piece is "07", while its sprite is named plain 7.
        var shop = Grid("Pieces", 5, new Vector2(Cell, Cell + 44), 12,
                Enumerable.Range(1, 10).Select(number => Piece(number.ToText().PadLeft(2, '0'), number)))
            .Pin(Anchor.Top, 0, 330);
        var page = Page("ChooseFurnitureMain",
                TopBar("布置新房间"),
                ScenePages.Remark("Guide", "sutangtang", "预算三千，每件七百五。\n挑四件，把空房间变成你的房间！", out _).Pin(Anchor.Top, 0, 130),
                shop,
                Plate("Cart", Styles.Card with { Radius = 28 },
                        Caption("CartTitle", "购物车（点一下可以放回去）").Pin(Anchor.Top, 0, 18),
                        Row("Slots", 16, slots.Select(slot => slot.Node)).Pin(Anchor.Top, 0, 64),
                        Row("Left", 8, Body("LeftLabel", "剩余预算").Snug(), Symbol("Coin", Emblem.Coin, 36),
                            Label("Price", "3000", Theme.TitleSize, Theme.Ink, bold: true).Snug().Pick(out Text price)).Pin(Anchor.Bottom, 0, 22))
                    .Sized(Theme.ContentWidth, 300).Pin(Anchor.Bottom, 0, 240),
                ScenePages.Onward("nextbutton", "下一步").Hidden().Pick(out Button next))
            .As(out var root);
        var roomPage = Layer("ChapterRoom").Hidden();
        // The furniture line is recognised by the prefix of its first resource's ID; if none
        // matches, First throws and the page is not built.
        var script = new ChooseFurnitureMainScript
        {
            fn01 = slots[0].Button,
            fn02 = slots[1].Button,
            fn03 = slots[2].Button,
            fn04 = slots[3].Button,
            selectImg = [.. slots.Select(slot => slot.Picture)],
            price = price,
            nextbutton = next,
            config = Packaged.Require<RoomCacheSource>(RoomCacheSource.ResourcePath).RoomPlacingConfigs
                .First(line => line.Resources.FirstOrDefault()?.ID.StartsWith(ChooseFurnitureMainScript.Prefix, StringComparison.Ordinal) == true),
        };
        // The room is spawned only on this press, after refreshPrice has stored the chosen pieces.
        // exitEvent is read at the click, so it may be assigned after the page is built.
        script.onNext = () =>
        {
            page.SetActive(false);
            RoomLayouts.Room(2, out var onward).Spawn(roomPage);
            onward.Clicked.Add(() => script.exitEvent?.Invoke());
            roomPage.SetActive(true);
        };
        // The pieces are made before the script exists, so they get it here; without it their taps
        // do nothing.
        foreach (var piece in shop.GetAllInChildren<ChoosFurnitureItemScript>(includeInactive: true))
            piece.mainContent = script;
        return new Node("ChooseFurniture").Fill().Holding(page, roomPage).With(script);
    }

    /// <summary>
    /// A hidden picture marks a free slot: refreshCart takes the first slot whose picture is
    /// inactive, so it must start hidden.
    /// </summary>
    static (Node Node, Button Button, Node Picture) Slot(int number)
    {
        var node = Plate($"fn0{number.ToText()}", Styles.Rounded(Theme.SecondaryWash, 22),
                Picture("Picture", (Sprite?)null).Sized(120, 110).Hidden().As(out var picture))
            .Sized(140, 130).Tappable().Pick(out Button button);
        picture.Tune<Image>(image => image.KeepAspect = true);
        return (node, button, picture);
    }

    /// <summary>
    /// The 750 shown is only a label; the sum uses PiecePrice, so the two must change together.
    /// </summary>
    static Node Piece(string id, int number) =>
        Card(id,
                Picture("Picture", Art.Sprite(ChooseFurnitureMainScript.SpriteFolder + number.ToText())).Sized(Cell - 16, Cell - 16).Pin(Anchor.Top, 0, 8),
                Row("Cost", 4, Symbol("Coin", Emblem.Coin, 26), Label("Price", "750", Theme.SmallSize, Theme.Ink, bold: true).Snug()).Pin(Anchor.Bottom, 0, 8))
            .Styled(Styles.Card with { Radius = 22 })
            .Tappable()
            .With(new ChoosFurnitureItemScript());
}
