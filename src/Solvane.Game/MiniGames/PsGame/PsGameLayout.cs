/*
 * Builds the photo editor's node tree and hands its parts to PsGamePanel, which gets the buttons,
 * toggles, cursors and sprites to work with. The photo is made first, then the tools and the two
 * rows of choices, then the page that holds them; the panel follows, and the drag component comes
 * last because it refers to the panel. The rows, cursors, hints, 温屿's picture and the save and
 * next buttons start hidden. Choices and sprites are matched by index, so their orders must agree.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.PsGame;

/// <summary>
/// The photo editor on the laptop: this year's house photo on a white card, the four tools in a bar below it, the colour swatches
/// or the filter chips above the bar when their tool is open, and the notice card over the bar at the start and at the end.
/// </summary>
static class PsGameLayout
{
    public const string Path = "Prefabs/MiniGames/PsGamePanel";
    const string Folder = "MiniGames/PsGame/";

    /// <summary>
    /// Places in the photo are measured from its middle, so what shows runs from -330 to 330 across
    /// and from -250 to 250 upwards; the mask cuts off the rest.
    /// </summary>
    public const float PhotoWidth = 660;
    public const float PhotoHeight = 500;

    /// <summary>Where the pieces stand in the photo, by their middles; the edited pictures draw them at the same places.</summary>
    public static readonly Vector2 SofaAt = new(0, -120);
    /// <summary>
    /// With figures 180 wide, this one spans -190 to -10 and the place beside it 10 to 190, which
    /// leaves a gap of 20.
    /// </summary>
    public static readonly Vector2 XiaxiAt = new(-100, -110);
    public static readonly Vector2 TargetAt = new(100, -110);
    /// <summary>
    /// The table is 100 high and so reaches down to -275, where the mask cuts off its lowest 25.
    /// </summary>
    public static readonly Vector2 TableAt = new(0, -225);
    public static readonly Vector2 FigureSize = new(180, 300);

    /// <summary>Where 温屿's picture starts, from the middle of the place beside her: pasted over the wall at the right.</summary>
    public static readonly Vector2 WenyuStart = new(150, 170);

    /// <summary>The tools along the bar, from the bar's own middle, in the order of the guide.</summary>
    public static readonly float[] ToolsX = [-166, PsGamePanel.HandAtColour, PsGamePanel.HandAtMove, PsGamePanel.HandAtFilter];
    /// <summary>
    /// Moves the tools and the swatches together: the first tool stands at -166 - 60 = -226 from
    /// the bar's middle. The swatch row is outside the tools' group, so it adds the same shift to
    /// stay above the colour tool.
    /// </summary>
    const float ToolsShift = -60;

    /// <summary>
    /// The order numbers both the swatches and shafaSpr. Each name also needs its swatch_ and sofa_
    /// pictures and the three edit_ pictures that Edited loads.
    /// </summary>
    static readonly string[] Colours = ["blue", "yellow", "green"];

    [Template(Path, Form = PsGamePanel.Form)]
    static Node Game()
    {
        // Placed from the middle of Beside, so it starts at (100 + 150, -110 + 170) = (250, 60) in
        // the photo, its right edge 10 past the photo's.
        var wenyu = Picture("Wenyu", Folder + "wenyu").Sized(FigureSize.X, FigureSize.Y).At(WenyuStart.X, WenyuStart.Y).Solid().Hidden();
        var target = Group("Beside", Picture("Mark", Folder + "target").Sized(190, 310).Hidden().As(out var mark), wenyu)
            .Sized(FigureSize.X, FigureSize.Y).At(TargetAt.X, TargetAt.Y);
        // Later children are drawn over earlier ones, so the table covers the figures' feet. The
        // sofa's frame is 20 larger each way about the same middle, a margin of 10 on each side.
        var photo = new Node("Photo").Sized(PhotoWidth, PhotoHeight).With(new RectMask()).Holding(
            Picture("Room", Folder + "room").Fill().Pick(out Image room),
            Picture("Sofa", Folder + "sofa_faded").Sized(580, 240).At(SofaAt.X, SofaAt.Y).Solid().With(new Button(), out var sofa),
            Picture("Frame", Folder + "frame").Sized(600, 260).At(SofaAt.X, SofaAt.Y).Hidden().As(out var frame),
            Picture("Xiaxi", Folder + "xiaxi").Sized(FigureSize.X, FigureSize.Y).At(XiaxiAt.X, XiaxiAt.Y).As(out var xiaxi),
            target,
            Picture("Table", Folder + "table").Sized(280, 100).At(TableAt.X, TableAt.Y).As(out var table));

        var tools = Group("Tools",
            Tool("Wand", "tool_wand", "魔棒", ToolsX[0], out var wand),
            Tool("Colour", "tool_colour", "颜色", ToolsX[1], out var colour),
            Tool("Move", "tool_move", "移动", ToolsX[2], out var move),
            Tool("Filter", "tool_filter", "滤镜", ToolsX[3], out var filter),
            TapHint("Hand").At(ToolsX[0], 10).Hidden().As(out var hand)).At(ToolsShift, 0);

        // Each toggle is given its group, and the group itself is put on the row's plate.
        // AllowsNone lets a row stand with nothing chosen.
        var colourGroup = new ToggleGroup { AllowsNone = true };
        var filterGroup = new ToggleGroup { AllowsNone = true };
        var swatches = Colours.Select(name => Choice("Swatch_" + name, "swatch_" + name, 110, 110, colourGroup)).ToArray();
        var chips = Enumerable.Range(0, 3).Select(index => Choice("Chip_" + index, "chip_" + index, 150, 128, filterGroup)).ToArray();

        // Page is the kit's method; a method of that name in this class would hide it. The wand
        // cursor's pivot is its lower left corner, so that corner lands where the cursor is
        // placed, while the move cursor keeps the default pivot.
        var root = Page(PsGamePanel.Form,
            GameUi.Goal("把拍照的温屿，也修进今年的合照里"),
            Plate("Card", Styles.Card with { Fill = Color.White }, photo).Sized(PhotoWidth + 40, PhotoHeight + 40).At(0, 100),
            PrimaryButton("Save", "保存").Sized(160, 72).At(250, 425).Hidden().As(out var save),
            Plate("Swatches", Styles.WhitePill, Row("Row", 36, swatches)).Sized(480, 130).At(ToolsShift + PsGamePanel.HandAtColour, -310)
                .With(colourGroup).Hidden().As(out var colourRow),
            Plate("Chips", Styles.Card with { Fill = Color.White }, Row("Row", 20, chips)).Sized(540, 150).At(0, -305)
                .With(filterGroup).Hidden().As(out var filterRow),
            Tag("Tip", "", Styles.DarkPlate, Theme.SmallSize).At(0, -215).PickText(out var tipText).Hidden().As(out var tip),
            Plate("Bar", Styles.WhitePill, tools).Sized(700, 190).At(0, -480),
            Picture("Wand", Folder + "cursor_wand").Sized(90).Pivoted(new Vector2(0, 0)).Hidden().As(out var wandCursor),
            Picture("MoveCursor", Folder + "cursor_move").Sized(90).Hidden().As(out var moveCursor),
            Plate("Notice", Styles.Dialog,
                Column("Content", 600, 20,
                    Title("Title", "修好的合照"),
                    Paragraph("Text", "那天温屿拿着相机，合照里没有他。\n用他的单人照，把他补到你身边吧。", 600).Tinted(Theme.QuietInk).PickText(out var description),
                    GameUi.WideButton("Start", "开始修图").Pick(out Button start),
                    GameUi.WideButton("Next", "继续剧情").Hidden().Pick(out Button next))).Sized(720, 340).At(0, -430).As(out var notice),
            GameUi.WayHome());

        // nextButton and btnSucceed are the same button, so showing or hiding one does it to both.
        // The notice card serves the start and the end, and so the panel also gets its text.
        var panel = root.Add(new PsGamePanel
        {
            nextButton = next,
            btnNotice = start,
            btnSave = save,
            btnSucceed = next,
            button1 = wand,
            button2 = colour,
            button3 = move,
            button4 = filter,
            colorToggle = colourRow,
            colorToggleChild = swatches.Select(node => node.Require<Toggle>()).ToArray(),
            effectSprBlue = Edited("blue"),
            effectSprYello = Edited("yellow"),
            effectSprGreen = Edited("green"),
            goTips = tip,
            guideClick = hand,
            imgBackGround = room,
            imgWenyu = wenyu,
            imgMobang = wandCursor,
            imgShafa = sofa,
            imgShafaKuang = frame,
            imgXiaxi = xiaxi,
            imgyidong = moveCursor,
            imgZhuozi = table,
            lvjingToggle = filterRow,
            lvjingToggleChild = chips.Select(node => node.Require<Toggle>()).ToArray(),
            NoticePanel = notice,
            shafaSpr = [.. Colours.Select(name => Art.Sprite(Folder + "sofa_" + name)!)],
            txtDesc = description,
            txtTips = tipText,
            targetMark = mark,
        });
        // Needs the finished panel, and takes Beside as its parent rectangle, the same node that
        // the picture's position is measured from.
        wenyu.Add(new UIDragPerson { parentObject = panel, parentRect = target, m_rt = wenyu, m_isPrecision = true });
        return root;
    }

    /// <summary>
    /// The filter number follows the chips' order: yellow with the third chip is edit_yellow_2.
    /// </summary>
    static Sprite[] Edited(string colour) => [.. Enumerable.Range(0, 3).Select(filter => Art.Sprite($"{Folder}edit_{colour}_{filter}")!)];

    /// <summary>
    /// Only the icon carries the button. The label below it reaches down to 14 - 82 - 18 = -86,
    /// still inside the bar, whose lower edge is at -95.
    /// </summary>
    static Node Tool(string name, string picture, string label, float x, out Button button) =>
        Group(name,
                Picture("Icon", Folder + picture).Sized(120).Solid().With(new Button(), out button),
                Label("Label", label, Theme.CaptionSize, Theme.Ink, bold: true).Sized(120, 36).At(0, -82))
            .Sized(120).At(x, 14);

    static Node Choice(string name, string picture, float width, float height, ToggleGroup group)
    {
        var node = Picture(name, Folder + picture).Sized(width, height).Solid().With(new Toggle { Group = group }, out var toggle);
        // The chosen one grows by 12 percent, and the plates leave room for it: a swatch goes from
        // 110 to about 123 in a height of 130, a chip from 128 to about 143 in 150.
        toggle.Shown.Bind(on => node.Scale = new Vector2(on ? 1.12f : 1));
        return node;
    }
}
