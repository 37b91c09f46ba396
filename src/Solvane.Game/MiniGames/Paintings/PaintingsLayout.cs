using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.Paintings;

/// <summary>Three empty frames on the gallery's wall, each with its plaque, and the three paintings waiting on a cart.</summary>
static class PaintingsLayout
{
    const string Folder = "MiniGames/Paintings/";
    const float FrameWidth = 232;
    const float FrameTop = 420;
    const float FrameHeight = 540;

    /// <summary>Which painting stands where on the cart; not the order of the frames.</summary>
    static readonly (PaintingName Name, string Picture, float X)[] OnTheCart =
    [
        (PaintingName.Painting_Three, "painting_greenhouse", -235),
        (PaintingName.Painting_One, "painting_house", 0),
        (PaintingName.Painting_Two, "painting_lake", 235),
    ];

    /// <summary>Each frame's plaque: what the painter wrote beside it.</summary>
    static readonly (PaintingName Name, float X, string Title, string Note)[] Frames =
    [
        (PaintingName.Painting_Two, -240, "《对岸》", "夜里，湖那边有一盏灯"),
        (PaintingName.Painting_One, 0, "《我们的家》", "六扇窗，一座玻璃温室"),
        (PaintingName.Painting_Three, 240, "《雨停以后》", "花在玻璃屋顶下面"),
    ];

    [Template("Prefabs/MiniGames/PaintingSelect", Form = "PaintingSelect")]
    static Node Page()
    {
        var carrier = Group("MoveTemp").Sized(200);
        var lives = new BusinessLifeBoard();
        var items = new List<PaintingItem>();
        var page = Scenery("PaintingSelect", Folder + "wall",
            Group("Adapter").With(new Interactive_PaintingSelect { LifeBoard = lives }),
            Group("Wall", Frames.Select(Frame)),
            Picture("Cart", Folder + "cart").At(0, -480),
            Group("Cart", OnTheCart.Select(spot => Slot(spot, items))).At(0, -350),
            GameUi.Lives(lives).Pin(Anchor.TopRight, Theme.Edge, 44),
            GameUi.Goal("读铭牌，把每幅画挂回它的画框"),
            StartCard(out var start, out var startBg, out var toast, out var startButton),
            Card("Complete", GameUi.WideButton("Next", "继续剧情").Pick(out Button next)).Hidden().As(out var complete),
            carrier);
        page.Add(new AudioSource());
        page.Add(new PaintingSelectController
        {
            moveTemp = carrier,
            myPaintingItem = items,
            AudioClips = NamedClips.Load(Folder + "Sounds", "DragEnd", "success_small", "Fail", "FinishVFX"),
            LifeBoard = lives,
        });
        return page.With(new PaintingSelectUI
        {
            startUI = start,
            startUIbg = startBg,
            startUIToast = toast,
            completeUI = complete,
            startBtn = startButton,
            completeBtn = next,
        });
    }

    // The frame's pivot is at its top, where it hangs, so that a painting hung in it sits in the window below.
    static Node Frame((PaintingName Name, float X, string Title, string Note) frame)
    {
        // Children are placed from the frame's centre, a painting that is hung from its pivot.
        var window = (frame.Name == PaintingName.Painting_One ? -225f : -259f) + FrameHeight / 2;
        var tag = frame.Name.ToString();
        return new Node(tag) { Size = new Vector2(FrameWidth, FrameHeight) }
            .Pivoted(new Vector2(0.5f, 1))
            .At(frame.X, FrameTop + (frame.Name == PaintingName.Painting_One ? 0 : 34))
            .With(new Shape { Style = ShapeStyle.Pill with { Fill = Color.Clear }, Hittable = true })
            .Tagged(tag)
            .Holding(
                Picture("Hook", Folder + "hook").At(0, window + 170),
                Picture("Empty", Folder + "frame_empty").At(0, window),
                Plate(PaintingSelectController.LabelName, Styles.Card with { Radius = 10 },
                    Label("Title", frame.Title, Theme.SmallSize, Theme.Ink, bold: true).Sized(FrameWidth - 8, 34).At(0, 14).Tune<Graphic>(Through),
                    Label("Note", frame.Note, Theme.TinySize, Theme.QuietInk).Sized(FrameWidth - 8, 30).At(0, -18).Tune<Graphic>(Through))
                .Sized(FrameWidth - 4, 76).At(0, window - 184).Solid().Tagged(tag));
    }

    // The plaque's words must let a drop through to the plaque, which knows the frame.
    static void Through(Graphic text) => text.Hittable = false;

    static Node Slot((PaintingName Name, string Picture, float X) spot, List<PaintingItem> items)
    {
        var slot = Group($"Slot_{spot.Name}",
                Picture(spot.Name.ToString(), Folder + spot.Picture).Solid().With(new CanvasGroup())
                    .With(new PaintingItem { paintingName = spot.Name }, out var item))
            .Sized(208, 244).At(spot.X, 0);
        items.Add(item);
        return slot;
    }

    static Node StartCard(out Node panel, out CanvasGroup background, out Node toast, out Button start) =>
        Backdrop("Start",
            DialogCard("Toast",
                Title("Title", "帮忙挂画"),
                Paragraph("Text", "三幅画从墙上取了下来。读一读画框下的铭牌，把每幅画拖回属于它的画框。挂错会扣一颗心。")
                    .Tinted(Theme.QuietInk),
                GameUi.WideButton("Start", "开始挂画").Pick(out start))
            .As(out toast))
        .With(new CanvasGroup(), out background)
        .As(out panel);
}
