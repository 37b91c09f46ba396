using Solvane.Game.MiniGames.BlindBox;
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.WearNecklace;

/// <summary>
/// 兰奶奶's table in the care home at night: the necklace without a clasp on a velvet cloth, her open sewing tin with seven clasps
/// to try, and, when one is chosen, the necklace fastened with it under the lamp. The star clasp's win opens her gift box.
/// </summary>
static class WearNecklaceLayout
{
    public const string Path = "Prefabs/MiniGames/WearNecklace";
    public const string Form = "WearNecklace";
    const string Folder = "MiniGames/WearNecklace/";

    public const string FinishTitle = "兰奶奶还有一样东西给你";
    public const string FailTitle = "好像不是这一个……";

    /// <summary>The clasps in the order of the scene, 1 to 7, with the names on their tags and where they lie in the tin.</summary>
    public static readonly (string Name, Vector2 At)[] Clasps =
    [
        ("纽扣", new(-240, -335)), ("回形针", new(-80, -335)), ("发夹", new(80, -335)), ("星星扣", new(240, -335)),
        ("月亮扣", new(-160, -490)), ("爱心扣", new(0, -490)), ("红绳", new(160, -490)),
    ];

    /// <summary>The necklace pictures by index; the third is never chosen, and shows what the second does.</summary>
    static readonly string[] Necklaces = ["necklace_0", "necklace_1", "necklace_1", "necklace_3", "necklace_4"];

    static readonly Vector2 NecklaceAt = new(0, 90);

    [Template(Path, Form = Form)]
    static Node Game()
    {
        var items = Clasps.Select((clasp, index) => Clasp(index + 1, clasp.Name, clasp.At)).ToList();
        var root = Scenery("WearNecklace", Folder + "room",
            // The cloth that the necklace lies on is what the page is about: a toast keeps off it.
            Picture("Cloth", Folder + "cloth").Sized(560, 466).At(NecklaceAt.X, NecklaceAt.Y).Tune<Image>(static cloth => cloth.Matters = true),
            Avatar("Grandma", Art.Sprite("Art/Avatars/lannainai"), 140).At(-262, 420),
            Tag("Line", "链子是好的，就是搭扣丢了。", Styles.DarkPlate, Theme.SmallSize).At(78, 420),
            GameUi.Goal("从兰奶奶的针线盒里，挑一个搭扣把项链扣上"),
            // The necklace is taken off the cloth to be fastened while the chooser is away.
            Group("Chooser",
                Picture("Bare", Folder + "necklace_bare").Sized(396, 405).At(NecklaceAt.X, NecklaceAt.Y + 10),
                Picture("Tin", Folder + "tin").Sized(720, 318).At(0, -410),
                Group("Clasps", items.Select(item => item.Node))).Fill().As(out var chooser).Hidden(),
            Layer("Reveal",
                Layer("Mask").With(new Image { Color = Color.Black.WithAlpha(0) }).Pick(out Image mask),
                Group("ParticleRoot",
                    Group("Particles").With(Sparkles(), out var sparkles).Hidden()).At(NecklaceAt.X, NecklaceAt.Y).As(out var particleRoot).Hidden(),
                Group("Necklaces", Necklaces.Select((picture, index) =>
                    Picture($"Necklace{index}", Folder + picture).Sized(528, 540).At(NecklaceAt.X, NecklaceAt.Y + 20).Hidden()))
                    .Fill().As(out var necklaces),
                Plate("Result", Styles.Card, Paragraph("Text", "", 600).Fill(left: 30, right: 30).PickText(out var result))
                    .Sized(660, 200).At(0, -420)).As(out var reveal).Hidden(),
            GameUi.Welcome(new BasicGameObjectBoard(), "星星搭扣", Art.Sprite(Folder + "necklace_bare"),
                    "兰奶奶的项链丢了搭扣，铁盒里有七个可以试",
                    "点一个搭扣，看看项链扣上以后的样子",
                    "找到原来那一个，项链才算戴好")
                .Pick(out BaseBoard welcome),
            OpenBlindBoxLayout.Card(out var finish, FinishTitle, Art.Sprite(Folder + "box"), Art.Sprite(Folder + "glow"),
                Art.Sprite(Folder + "prize"), "盒子里是一张旧照片：很多年前的星语花园，钟楼的灯亮着。背面写着：“灯亮着，就有人在等。”"),
            GameUi.Fail(new BasicFailBoard(), FailTitle, "兰奶奶把铁盒又推了过来：“不急，再找找。”").Pick(out BaseBoard fail));

        var choose = new ChooseClaspController { Root = chooser, Clasps = [.. items] };
        var show = new ShowNecklaceConrtoller
        {
            Root = reveal,
            ResultText = result,
            Result = Packaged.Require<TextAsset>(Folder + "results"),
            Necklaces = [.. necklaces.Children.Select(necklace => necklace.Require<Image>())],
            ParticleRoot = particleRoot,
            ParticleSystem = sparkles,
            MaskImage = mask,
        };
        choose.OnSelectClaspEvent += (_, _) => GameSounds.Play(Folder + "Sounds/pick");
        finish.Revealed.Bind(() => GameSounds.Play(Folder + "Sounds/open"));
        root.With(choose).With(show).With(new HeartBeatsShowController { ShowNecklaceConrtoller = show });
        root.With(new BasicAudioPlayer { AudioClips = NamedClips.Load(Folder + "Sounds", "MotivateCard_Click") });
        return GameRoot.Of(root).Page(new MiniGame()).Rules(new WearNecklaceGameManager
        {
            WelcomeBoard = welcome,
            FinishBoard = finish,
            FailBoard = fail,
            ChooseClasp = choose,
            ShowNecklace = show,
        });
    }

    static ClaspItem Clasp(int order, string name, Vector2 at)
    {
        var node = Group($"Slot{order}",
                Plate($"Clasp{order}", Styles.Rounded(Color.White.WithAlpha(0.55f), 28), Picture("Picture", Folder + $"clasp_{order}").Sized(104)).Sized(124).Tappable(),
                Tag("Name", name, Styles.DarkPlate, Theme.TinySize).At(0, -82))
            .At(at.X, at.Y);
        node.With(new ClaspItem { ClaspOrder = order }, out var clasp);
        return clasp;
    }

    static ParticleEmitter Sparkles() => new()
    {
        Sprite = Art.Sprite(Folder + "sparkle"),
        Colors = [Theme.Gold, Color.White, Theme.SecondaryLight],
        Area = new Vector2(440, 440),
        Rate = 40,
        Life = (0.8f, 1.4f),
        Size = (16, 40),
        Speed = (20, 60),
        Spin = (-90, 90),
    };
}
