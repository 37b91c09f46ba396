using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.SwingBoat;

/// <summary>
/// The fair's swing boat at night: its frame stands over the middle of the screen, the boat hangs from the top of it with 阿岑 inside,
/// and the push button waits at the bottom. His cry shows in a bubble over the frame while the boat swings high.
/// </summary>
static class SwingBoatLayout
{
    public const string Path = "Prefabs/MiniGames/SwingBoat";
    const string Folder = "MiniGames/SwingBoat/";

    /// <summary>The arm from the pivot to the boat, short enough that the boat stays on the screen when it swings level.</summary>
    public const float Arm = 320;

    /// <summary>Where the boat hangs at rest.</summary>
    static readonly Vector2 Rest = new(0, 40 - Arm);

    static readonly string[] Boys = ["boy_calm", "boy_afraid", "boy_help", "boy_cry"];

    [Template(Path, Form = "SwingBoat")]
    static Node Game()
    {
        var sound = new AudioSource();
        var root = Scenery("SwingBoat", "Art/Places/festival_night",
            Picture("Frame", Folder + "frame").Sized(648, 558).At(Rest.X, Rest.Y + Arm - 243),
            Group("Swing",
                    new Node("Anchor").At(0, Arm).As(out var anchor),
                    Boat().As(out var boat))
                .At(Rest.X, Rest.Y),
            Tag("Toast", "", Styles.WhitePill, Theme.BodySize, Theme.Ink).At(0, 360).Hidden().As(out var toast),
            GameUi.Goal("船往前荡、快到最低点时推一把，把它荡过最高点"),
            PrimaryButton("Push", "推一把").Sized(360, 110).At(0, -590).Pick(out Button push),
            GameUi.Welcome(new BasicGameObjectBoard(), "海盗船", Art.Sprite(Folder + "boy_afraid"),
                    "船往前荡、还没到最低点的时候，点“推一把”",
                    "每一趟都趁这一小段连推几下，船就荡得一次比一次高",
                    "把船荡过最高点，阿岑就彻底服了")
                .Pick(out BaseBoard welcome),
            GameUi.Finish(new BasicFinishBoard(), "荡过最高点啦！", "阿岑下船时腿还在抖，嘴上却说：“再来一次我也不怕。”")
                .Pick(out BaseBoard finish));
        root.With(sound);

        var ship = new Ship
        {
            anchor = anchor,
            boyImage = boat.Find("Boy")!.Get<Image>(),
            boyStateSprite = [.. Boys.Select(name => Art.Sprite(Folder + name))],
            boyToast = toast,
            toastText = toast.GetAllInChildren<Text>(includeInactive: true).FirstOrDefault(),
        };
        boat.With(ship);
        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Rules(new SwingController
            {
                m_ship = ship,
                WelcomeBoard = welcome,
                FinishBoard = finish,
                audioSource = sound,
                audioClips = NamedClips.Load(Folder + "Sounds", SwingController.PushSound, SwingController.ToastSound),
            }, out var rules);
        push.Clicked.Bind(rules.Push);
        return page;
    }

    /// <summary>
    /// The boat, with the arm up to the pivot from the middle of the hull and 阿岑 sitting in it beside the arm, the hull's side
    /// hiding him from the chest down; it all swings as one.
    /// </summary>
    static Node Boat() =>
        Group("Boat",
            Picture("Arm", Folder + "arm").Sized(44, Arm).At(0, Arm / 2),
            Picture("Boy", Folder + "boy_calm").Sized(220, 220).At(-88, 104),
            Picture("Hull", Folder + "boat").Sized(320, 130).At(0, 0));
}
