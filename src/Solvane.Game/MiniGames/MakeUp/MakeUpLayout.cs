/*
 * Builds the make-up game's page and wires its parts together. A loop over the product table gives
 * each product its face layers, an applicator, a button and a data proxy whose animation drives
 * them. The binder takes the proxies and the face, the controller takes the binder, and the game
 * manager takes the controller and the three boards. A tap then runs from the button through its
 * step's node to the animation, and the graph's progress comes back to the player through the
 * routine card.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.MakeUp;

/// <summary>Backstage before the walk: 夏汐's face in the dressing-table mirror, and six products on the table below.</summary>
static class MakeUpLayout
{
    public const string Folder = "MiniGames/MakeUp/";

    /// <summary>
    /// The applicators aim at this point too, so moving the face moves the end of their path with
    /// it.
    /// </summary>
    static readonly Vector2 FaceAt = new(0, 300);
    static readonly Vector2 FaceSize = new(420, 504);

    /// <summary>Each step: its label, its tool, what it shows on the face, what it takes away, and where its button stands.</summary>
    static readonly (string Id, string Label, string Tool, string Shows, string? Removes, Vector2 At)[] Products =
    [
        ("CleanSurface", "洁面", "cleanser", "foam", "dull", new(0, -420)),
        ("FacialTreamentEssence", "精华", "essence", "drops", "dry", new(220, -590)),
        ("EyeCream", "眼霜", "eyecream", "shimmer", "darkcircles", new(-220, -590)),
        ("FacialCream", "面霜", "facecream", "swirl", "redness", new(-220, -420)),
        ("SunScreen", "防晒", "sunscreen", "shield", null, new(220, -420)),
        ("MakeupBase", "底妆", "foundation", "powder", "uneven", new(0, -590)),
    ];

    [Template("Prefabs/MiniGames/MakeUp", Form = "MakeUp")]
    static Node Game()
    {
        var faceLayers = new List<Node>();
        var data = new List<MakeupDataProxy>();
        var buttons = new List<Node>();
        var applicators = new List<Node>();
        foreach (var product in Products)
        {
            var shows = Layer(product.Shows, alpha: 0);
            var removes = product.Removes is { } state ? Layer(state, alpha: 1) : null;
            faceLayers.Add(shows);
            // States go in at the front of the list and effects at the back, so after two products
            // it reads dry, dull, foam, drops: no state ever follows an effect.
            if (removes is not null)
                faceLayers.Insert(0, removes);
            var applicator = Applicator(product.Tool, product.At, out var animator);
            applicators.Add(applicator);
            var button = ToolButton(product.Id, product.Label, product.Tool, product.At, out var toolPicture);
            buttons.Add(button);
            // The id must equal an entry of the controller's Steps, because the step's node finds
            // its proxy by it. With the default delays the effect fades in from 0.8 to 1.8 seconds
            // after the tap, the state fades out from 3.3 to 4.3, the effect until 5.3, and the
            // tool is back at 5.9. Sunscreen removes nothing, so it ends a second sooner, at 4.9.
            data.Add(new MakeupDataProxy
            {
                BindNodeID = product.Id,
                ButtonTriggers = [button.Require<Button>()],
                animation = new MakeUPToolsAnimation
                {
                    HideTools = [toolPicture],
                    ShowFaceEffects = [shows.Require<RawImage>()],
                    HideFaceEffects = removes is null ? [] : [removes.Require<RawImage>()],
                    Animator = animator,
                    AnimationTrigger = "Use",
                },
            });
        }

        // The card takes its order from the controller's Steps, not from the table, so it lists
        // the order that the graph is built in. First throws if a step has no product with its id.
        var labels = MakeupNodeGraphsController.Steps.Select(id => Products.First(product => product.Id == id).Label).ToArray();
        var root = Scenery("MakeUp", "MiniGames/ContestResult/desk",
            new Node("Face").Sized(FaceSize.X, FaceSize.Y).At(FaceAt.X, FaceAt.Y)
                .With(new RawImage { Texture = Art.Sprite(Folder + "face_bare").Texture, Hittable = false }, out var face)
                .Holding(faceLayers)
                .Holding(Group("Bling").Fill().With(new ParticleEmitter
                {
                    PlayOnEnable = false,
                    Rate = 18,
                    Area = FaceSize * 0.7f,
                    Size = (16, 30),
                    Speed = (10, 50),
                    Life = (0.6f, 1.2f),
                    Sprite = Art.Of(Emblem.Star),
                    Colors = [Color.White, Color.Hex("#FFE89A"), Color.Hex("#FF9FB7")],
                }, out var bling)),
            GameUi.Goal("按护肤的顺序，一样一样来"),
            Plate("Routine", Styles.WhitePill,
                    Row("Steps", 6, labels.Select((label, index) =>
                        Label($"Step{index + 1}", $"{index + 1}{label}", Theme.SmallSize, Theme.QuietInk, bold: true).Sized(94, 48))))
                .Sized(640, 64).Pin(Anchor.Top, 0, 220).As(out var routine),
            Group("Tools", buttons).Fill().With(new CanvasGroup(), out var tools),
            Group("Applicators", applicators).Fill(),
            GameUi.Welcome(new BasicGameObjectBoard(), "上台前的十分钟", Art.Sprite(Folder + "welcome"),
                "入围了！温屿把护肤品摆了一桌，顺序写在镜子边上", "按顺序点每一样，等它用完再点下一样", "顺序错了，就要从头再来").Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "可以上台了！", "温屿退后一步看了看，\n小声说：“……刚刚好。”").Pick(out BaseBoard finish),
            GameUi.Fail(new BasicFailBoard(), "顺序乱了", "洁面、精华、眼霜、面霜、防晒、底妆\n温屿说，不急，还有时间").Pick(out BaseBoard fail));

        // Faces is read by position: the bare face at 0 on a reset, the finished one at 1 when the
        // routine is complete.
        var binder = new MakeupNodeBinder
        {
            FaceImage = face,
            Faces = [Art.Sprite(Folder + "face_bare").Texture, Art.Sprite(Folder + "face_done").Texture],
            ToolsGroup = tools,
            BlingParticle = bling,
            DataProxies = data,
        };
        root.Add(binder);
        // The clip's name is the one that the binder's FinishAudio carries.
        var player = new BasicAudioPlayer { AudioClips = NamedClips.Load(Folder + "Sounds", "MotivateCard_Click") };
        player.RegisterNotification(binder);
        root.Add(player);

        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(new MakeupNodeGraphsController { NodeBinder = binder }, out var rules)
            .Rules(new ProceduralGameManager { NodeGraphsController = rules, WelcomeBoard = welcome, FinishBoard = finish, FailBoard = fail });
        // Steps are coloured by index, so the texts have to come in the row's order. The readout
        // is attached only here because it needs the rules created above.
        routine.With(new RoutineReadout { Rules = rules, Steps = routine.GetAllInChildren<Text>() });
        rules.OnControllerInterruptEvent += (_, _) => GameSounds.Play(Folder + "Sounds/wrong");
        return page;
    }

    /// <summary>
    /// White keeps the picture's own colours, so only the alpha differs: 0 for an effect, 1 for a
    /// state, the same values that the animation's Reset restores.
    /// </summary>
    static Node Layer(string picture, float alpha) =>
        new Node(picture).Fill().With(new RawImage { Texture = Art.Sprite(Folder + picture).Texture, Color = Color.White.WithAlpha(alpha), Hittable = false });

    static Node ToolButton(string id, string label, string tool, Vector2 at, out Image picture) =>
        Plate(id, Styles.WhitePill,
                Picture("Tool", Folder + tool).Sized(110).At(-40, 0).Tune<Image>(static image => image.Hittable = false).Pick(out picture),
                Label("Label", label, Theme.BodySize, Theme.Ink, bold: true).Sized(90, 56).At(55, 0))
            .Sized(200, 140).At(at.X, at.Y)
            .Tappable()
            .OnClick(() => GameSounds.Play(Folder + "Sounds/apply"));

    /// <summary>The product in use: it rises from its place on the table to the face, is worked in, and fades.</summary>
    static Node Applicator(string tool, Vector2 from, out Animator animator)
    {
        // It stands at its button's place, in a group that comes after the buttons, so it starts
        // clear and takes no taps that are meant for the button.
        var node = Picture(tool, Folder + tool).Sized(130).At(from.X, from.Y).Tune<Image>(static image => (image.Hittable, image.Color) = (false, Color.Clear));
        var picture = node.Require<Image>();
        var (toX, toY) = (FaceAt.X + 90, FaceAt.Y - 120);
        // For the cleanser, x runs from 0 to 90 in half a second, swings between 40 and 120, and
        // rests at 90 while the picture fades from 2.6 to 3 seconds. The trigger must match the
        // proxy's AnimationTrigger, or the tool would leave the table without appearing at the
        // face.
        animator = new Animator(
                new AnimationClip("Rest").Track(static _ => { }, (0, 0), (0.1f, 0)),
                new AnimationClip("Use") { Next = "Rest" }
                    .Track(x => node.X = x, (0, from.X), (0.5f, toX), (0.9f, toX - 50), (1.3f, toX + 30), (1.7f, toX - 40), (2.1f, toX + 20), (2.5f, toX), (3, toX))
                    .Track(y => node.Y = y, (0, from.Y), (0.5f, toY), (1.1f, toY + 30), (1.7f, toY - 10), (2.3f, toY + 20), (3, toY))
                    .Track(alpha => picture.Color = Color.White.WithAlpha(alpha), (0, 0), (0.2f, 1), (2.6f, 1), (3, 0)))
            .OnTrigger("Use", to: "Use");
        return node.With(animator);
    }
}
