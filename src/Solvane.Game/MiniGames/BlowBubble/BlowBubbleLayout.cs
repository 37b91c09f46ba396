using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.BlowBubble;

/// <summary>
/// The hospital garden on an afternoon: the wand swings at the bottom of the screen and the bubbles rise over the lawn; each one
/// burst brings the evening light in a little further, until the photo of the day waits under a film of soap.
/// </summary>
static class BlowBubbleLayout
{
    public const string Path = "Prefabs/MiniGames/BlowBubble";
    public const string Folder = "MiniGames/BlowBubble/";

    /// <summary>What each burst adds to the evening light: twenty-five or so bursts bring it in.</summary>
    public const float BurstLight = 0.04f;

    /// <summary>A tapped bubble's dissolve in this garden: it bursts about a second and a half after the second tap.</summary>
    public const float DissolvePerSecond = 0.7f;

    /// <summary>How far the wand's aim point stands from it: its drift is a third of a bubble's rise, sideways at the ends of the swing.</summary>
    const float AimReach = 40;

    /// <summary>Where the bubbles leave the wand.</summary>
    static readonly Vector2 Spawn = new(0, -380);

    [Template(Path, Form = "BlowBubble")]
    static Node Game()
    {
        var blow = new AudioSource { Clip = Packaged.Load<AudioClip>(Folder + "Sounds/blow"), Loop = true };
        var photo = Group("FinalImage",
                Picture("Photo", Folder + "photo").Sized(560, 700),
                Picture("Blur", Folder + "photo_blur").Sized(560, 700).As(out var blur),
                new Node("Cover").Sized(560, 700).With(new ScratchCard { Cover = Art.Sprite(Folder + "cover").Texture, BrushRadius = 44 }, out var card))
            .At(0, 60).Hidden();
        var hint = Group("Hint",
                Picture("Finger", Folder + "finger").Sized(150).At(140, -40),
                Tag("HintText", "用手指擦掉肥皂膜", Styles.WhitePill, Theme.BodySize, Theme.Ink).At(0, -360))
            .At(0, 60).Hidden();
        var root = Scenery("BlowBubble", Folder + "ward_garden",
            Picture("ForeGround", Folder + "evening").Fill().Tune<Image>(static image => (image.Color, image.KeepAspect) = (image.Color.WithAlpha(0), false)).As(out var foreground),
            Layer("Bubbles").As(out var bubbles),
            new Node("Spawn").At(Spawn.X, Spawn.Y).As(out var spawn),
            new Node("Aim").At(Spawn.X, Spawn.Y + AimReach).As(out var aim),
            Picture("Wand", Folder + "wand").Sized(150, 260).At(Spawn.X, Spawn.Y - 150).Tune<Image>(static image => image.Hittable = true).As(out var wand),
            Tag("BlowTip", "按住泡泡棒（或空格键）吹泡泡", Styles.WhitePill, Theme.SmallSize, Theme.Ink).At(0, -600).As(out var blowTip),
            photo,
            hint,
            GameUi.Goal("吹泡泡给阿岑看：点一下泡泡让它停住，再点一下戳破它").PickText(out var goal),
            GameUi.Finish(new BasicFinishBoard(), "泡泡送走了傍晚！", "阿岑把照片看了又看：“这张要洗出来，贴在我的床头。”")
                .Pick(out BaseBoard finish));
        root.With(blow);

        spawn.With(new BubbleLauncher { AimPoint = aim, IsActive = true, RotateSpeed = 30, MaxAngle = 65, MinAngle = -65 }, out var swing);
        var controller = new BubbleController
        {
            ForeGround = foreground.Get<Image>(),
            BubblesRoot = bubbles,
            BubbleTemplate = spawn,
            MakeBubble = MakeBubble,
            BubbleSprites = [.. new[] { "bubble_a", "bubble_b", "bubble_c" }.Select(name => Art.Sprite(Folder + name))],
            BubbleLauncher = swing,
            ClickBubblePlusDetla = BurstLight,
            BlowAudioSource = blow,
        };
        wand.With(new BubbleWand { Controller = controller });
        var page = GameRoot.Of(root)
            .Page(new MiniGame())
            .Also(controller)
            .Rules(new BlowBubbleManager
            {
                BubbleController = controller,
                ScratchCard = card,
                Hint = hint,
                FinalImage = photo,
                BlurImage = blur,
                FinishBoard = finish,
                StaticCompleteEvent = () => GameSounds.Play(Folder + "Sounds/chime"),
            }, out var rules);

        rules.OnStateChangedEvent += (_, state) =>
        {
            if (state != GameManager.State.End)
                return;
            goal.Value = "傍晚来了：擦掉肥皂膜，看看今天的照片";
            blowTip.SetActive(false);
        };

        // A soft rasp as the film is wiped, at most every few frames however fast the pointer goes.
        var wiped = int.MinValue;
        card.ProgressChanged += _ =>
        {
            if (Time.Frame - wiped < 9)
                return;
            wiped = Time.Frame;
            GameSounds.Play(Folder + "Sounds/wipe");
        };
        return page;
    }

    static Node MakeBubble()
    {
        var node = new Node("Bubble").Sized(130)
            .With(new Image { Sprite = Art.Sprite(Folder + "bubble_a") })
            .With(new Button())
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>(Folder + "Sounds/inflate") }, out var inflate)
            .With(new AudioSource { Clip = Packaged.Load<AudioClip>(Folder + "Sounds/pop") }, out var pop);
        return node.With(new Bubble { DisolveSpeed = DissolvePerSecond, InflateAudioSource = inflate, BreakAudioSource = pop });
    }
}
