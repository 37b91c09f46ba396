/*
 * Builds the cake page as a tree of nodes and wires its components together. Page makes one panel
 * for each entry of Steps, then the scenery around them, whose out variables hand images, buttons
 * and cards to the Cake, the DecorateCakeController and the DecorateCakeUI created afterwards.
 * Order in Steps carries meaning: a panel's place is the step number in curStep, and an option's
 * place is the sprite index that ends up in CakeData.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.DecorateCake;

/// <summary>The cake on the kitchen's worktop at night, with a panel of three options for each step below it.</summary>
static class DecorateCakeLayout
{
    public const string Path = "Prefabs/MiniGames/DecorateCake";
    const string Folder = "MiniGames/DecorateCake/";
    /// <summary>
    /// Shared by the panels, ShownAt and Aside, so that a swap slides a panel sideways without
    /// changing its height.
    /// </summary>
    const float PanelY = -400;
    const float OptionSize = 150;

    /// <summary>Each step's title and its three options, with what each option's button shows.</summary>
    static readonly (string Title, (string Name, string[] Pictures)[] Options)[] Steps =
    [
        ("第一步 · 选蛋糕的颜色", [("草莓粉", ["cake_0"]), ("抹茶绿", ["cake_1"]), ("可可棕", ["cake_2"])]),
        ("第二步 · 挤一圈花边", [("奶油花", ["cake_plain", "lace_0"]), ("波浪边", ["cake_plain", "lace_1"]), ("珍珠点", ["cake_plain", "lace_2"])]),
        ("第三步 · 摆上水果", [("草莓", ["fruit_0"]), ("蓝莓", ["fruit_1"]), ("蜜桃", ["fruit_2"])]),
    ];

    [Template(Path, Form = "DecorateCake")]
    static Node Page()
    {
        // Made into a list because the same nodes are used three times: as children of Panels, for
        // placing below, and as decorateBox, which DecorateCakeUI indexes by step.
        var panels = Steps.Select(Panel).ToList();
        // Colour and Lace fill the cake's square, but Fruit does not, since Cake.SetSpriteFormData
        // sets its size and place for each kind of fruit.
        var page = Scenery("DecorateCake", "Art/Places/kitchen_winter-night",
            Picture("Worktop", "MiniGames/WhipCream/worktop").Pin(Anchor.Bottom, 0, 0).Sized(750, 600),
            Group("Cake",
                    Picture("Colour", Folder + "cake_plain").Fill().Pick(out Image colour),
                    Picture("Lace", Folder + "lace_0").Fill().Hidden().Pick(out Image lace),
                    Picture("Fruit", Folder + "fruit_0").Hidden().Pick(out Image fruit))
                .Sized(540, 540).At(0, 100).As(out var cakeNode),
            GameUi.Goal("给阿岑的生日蛋糕：颜色、花边、水果，各选一样"),
            Group("Panels", panels).At(0, 0),
            Group("ShownAt").At(0, PanelY).As(out var shownAt),
            Group("Aside").At(900, PanelY).As(out var aside),
            QuietButton("Left", "上一步").Sized(250, Theme.ButtonHeight).At(-160, -600).Pick(out Button left),
            PrimaryButton("Right", "下一步").Sized(250, Theme.ButtonHeight).At(160, -600).Pick(out Button right),
            Card("Complete",
                    Column("Body", Theme.DialogContentWidth, 20,
                        Title("Title", "蛋糕装饰好啦"),
                        Paragraph("Text", "先藏进冰箱最里面，明天给阿岑一个惊喜。").Tinted(Theme.QuietInk),
                        GameUi.WideButton("Next", "继续剧情").Pick(out Button next)))
                .Sized(Theme.ContentWidth, 340).At(0, -430).Hidden().As(out var complete),
            Dialog("Start",
                    Title("Title", "阿岑的生日蛋糕"),
                    Paragraph("Text", "奶油打好了，轮到装饰。颜色、花边、水果各选一样，用箭头在三步之间来回换，选好就完成。")
                        .Tinted(Theme.QuietInk),
                    GameUi.WideButton("StartButton", "开始装饰").Pick(out Button start))
                .As(out var startCard));
        // The controller is given no audio source of its own, so its OnCreate looks this one up.
        page.Add(new AudioSource());
        // The sprite arrays are indexed by the chosen option, so file numbers must follow the
        // option order in Steps: lace option 1 shows lace_1 on its button and puts
        // spritesLaceWork[1] on the cake.
        var cake = new Cake
        {
            spritesCakeColor = [.. Enumerable.Range(0, 3).Select(index => Art.Sprite($"{Folder}cake_{index}")!)],
            spritesLaceWork = [.. Enumerable.Range(0, 3).Select(index => Art.Sprite($"{Folder}lace_{index}")!)],
            spritesFruit = [.. Enumerable.Range(0, 3).Select(index => Art.Sprite($"{Folder}fruit_{index}")!)],
            oriCakeSprite = Art.Sprite(Folder + "cake_plain")!,
            cakeColor = colour,
            lacework = lace,
            fruit = fruit,
        };
        cakeNode.With(cake);
        page.Add(new DecorateCakeController
        {
            cake = cake,
            AudioClips = NamedClips.Load(Folder + "Sounds", "NotificationVFX", "FinishVFX"),
        });
        // Only the colour panel starts in view. The lace and fruit panels wait at x 900, the same
        // place as Aside, from which ExchangePosition brings them in.
        for (var index = 0; index < panels.Count; index++)
            panels[index].At(index == 0 ? 0 : 900, PanelY);
        return page.With(new DecorateCakeUI
        {
            startBtn = start,
            leftBtn = left,
            rightBtn = right,
            nextBtn = next,
            startUI = startCard,
            completeUI = complete,
            decorateBox = panels,
            boxTarget = aside,
            boxOriPos = shownAt,
        });
    }

    static Node Panel((string Title, (string Name, string[] Pictures)[] Options) step, int index)
    {
        // One mark serves the three options of a panel, so tapping another option moves it. Each
        // panel has its own, which is why an earlier choice is still marked when the player steps
        // back. It sits in the same group as the buttons because Decoration works out its
        // LocalPosition from the button's.
        var mark = Picture("Selected", Folder + "mark").Sized(48).Hidden();
        return Card($"Step{index + 1}",
                Title("Title", step.Title).Sized(600, 50).At(0, 110),
                Group("Options", step.Options.Select((option, choice) => Option(option.Name, option.Pictures, choice, mark)).Append(mark)))
            .Sized(Theme.ContentWidth, 300);
    }

    static Node Option(string name, string[] pictures, int choice, Node mark)
    {
        // The three buttons stand at x -200, 0 and 200. Pictures are 134 wide, 16 less than the
        // button, and the name is centred at y -97, just below the button's edge at -75.
        var button = Plate($"Option{choice + 1}", Styles.Rounded(Theme.PrimaryWash, 24) with { BorderWidth = 3, BorderColor = Theme.PrimaryLight },
                pictures.Select(picture => Picture(picture, Folder + picture).Sized(OptionSize - 16)))
            .Sized(OptionSize).At(-200 + (200 * choice), 0)
            .Holding(Label("Name", name, Theme.CaptionSize, Theme.Ink, bold: true).Sized(OptionSize, 34).At(0, -OptionSize / 2 - 22))
            .Tappable();
        // The cast relies on DecoraType One to Three being 0 to 2; OnClick casts back to the same
        // number for SetCakeDecorate.
        var decoration = new Decoration { decoration = (DecoraType)choice, selectedImage = mark };
        return button.With(decoration).OnClick(decoration.OnClick);
    }
}
