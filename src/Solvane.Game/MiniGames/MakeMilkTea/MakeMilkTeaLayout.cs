using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.MakeMilkTea;

/// <summary>
/// Behind the tea shop's counter: the recipe on its little board, the cup in the middle and the seven materials along the counter,
/// out of their order. Once the cup is sealed, the phone on the counter asks to be shaken.
/// </summary>
static class MakeMilkTeaLayout
{
    public const string Path = "Prefabs/MiniGames/MakeMilkTea";
    const string Folder = "MiniGames/MakeMilkTea/";

    /// <summary>The recipe, in its order: what the player reads, the material's picture, and the cup once it is in.</summary>
    public static readonly (string Name, string Picture, string? Cup)[] Recipe =
    [
        ("珍珠", "pearls", "cup_pearls"),
        ("冰块", "ice", "cup_ice"),
        ("红茶", "tea", "cup_tea"),
        ("牛奶", "milk", "cup_milk"),
        ("半份糖浆", "syrup", null),
        ("奶盖", "cream", "cup_cream"),
        ("封口", "lid", "cup_done"),
    ];

    /// <summary>Where each material stands on the counter, by its order in the recipe: never beside the one before it.</summary>
    static readonly Vector2[] Places =
    [
        new(-90, -560), new(255, -390), new(-255, -390), new(90, -560), new(-85, -390), new(-255, -560), new(85, -390),
    ];

    [Template(Path, Form = "MakeMilkTea")]
    static Node Game()
    {
        var items = new List<RawMaterialItem>();
        var lines = new List<Node>();
        var root = Scenery("MakeMilkTea", "Art/Places/cafe_day",
            Picture("Counter", Folder + "counter").Pin(Anchor.Bottom, 0, 0).Sized(750, 620),
            RecipeBoard(lines).At(-190, 180),
            Group("Cup",
                    Picture("Filling", Folder + "cup_empty").Pick(out Image cup),
                    Picture("Finished", Folder + "cup_done").Hidden().Pick(out Image finished))
                .Sized(240, 340).At(150, 120).As(out var cupNode),
            Group("Materials", Recipe.Select((material, order) => Material(order, items))),
            Column("Shake", 560, 16,
                    Picture("Phone", Folder + "phone").Sized(120, 160),
                    Tag("Text", "摇一摇，把奶茶摇匀！", Styles.DarkPlate, Theme.SmallSize),
                    Caption("How", "电脑上按住鼠标来回晃，或按住空格键").Tinted(Theme.Ink),
                    GameUi.Charge(new SimpleChargeBoard(), Emblem.Heart).Pick(out SimpleChargeBoard gauge))
                .At(0, -450).Hidden().As(out var hint),
            GameUi.Goal("照配方的顺序放料，封口后摇一摇"),
            Column("Done", 560, 16,
                    Tag("Text", "阿岑的半糖奶茶，好了！", Styles.WhitePill, Theme.BodySize, Theme.Primary),
                    GameUi.WideButton("Next", "继续剧情").Pick(out Button next))
                .At(0, -566).Hidden().As(out var done));

        var rules = new MakeMilkTeaController
        {
            RawMaterials = items,
            CupImage = cup,
            CupFinishImage = finished,
            HintImage = hint,
            NextButton = done,
        };
        var view = new MilkTeaView { Controller = rules, Lines = lines, Cup = cupNode, Gauge = gauge };
        return GameRoot.Of(root).Page(new MiniGame { nextButton = next }).Also(view).Rules(rules);
    }

    static Node Material(int order, List<RawMaterialItem> items)
    {
        var (name, picture, cup) = Recipe[order];
        var node = Group($"Material{order + 1}",
                Picture("Picture", Folder + picture).Sized(140, 140).At(0, 14),
                Tag("Name", name, Styles.WhitePill, Theme.CaptionSize, Theme.Ink).At(0, -66))
            .Sized(160, 170).At(Places[order].X, Places[order].Y)
            .With(new Shape { Style = ShapeStyle.Pill with { Fill = Color.Clear }, Hittable = true })
            .With(new Button());
        var item = new RawMaterialItem { MaterialOrder = order, ChangeCupTexture = cup is null ? null : Art.Sprite(Folder + cup) };
        items.Add(item);
        return node.With(item);
    }

    // The recipe board on the wall: a line for each material, ticked once it is in, the next one lit.
    static Node RecipeBoard(List<Node> lines)
    {
        var rows = Recipe.Select((material, order) =>
        {
            var line = Row($"Line{order + 1}", 12,
                    Plate("Number", Styles.Pill(Color.White.WithAlpha(0.22f)),
                            Label("Text", $"{order + 1}", Theme.CaptionSize, Color.White, bold: true).Fill())
                        .Sized(40),
                    Label("Name", material.Name, Theme.SmallSize, Color.White, bold: true).Sized(150, 40).LeftAligned(),
                    Picture("Done", Folder + "tick").Sized(36).Hidden())
                .Sized(250, 44);
            lines.Add(line);
            return line;
        });
        return Group("Recipe",
            Picture("Board", Folder + "recipe").Sized(320, 460),
            Label("Title", "今日配方 · 半糖", Theme.SmallSize, Theme.Gold, bold: true).Sized(260, 40).At(0, 170),
            Column("Lines", 250, 6, rows).At(0, -30));
    }
}
