/*
 * Builds the scene of the tracing game and wires its rules. Game lays out the sky, the line, the
 * buttons and a cursor collider handed to SimpleCursor, then gives StarConnectionGameManager two
 * factories that call Figure whenever a constellation has to be placed. Figure makes the picture,
 * the hint and, through StarAt, the stars, and joins them in the Constellation that its last
 * argument creates. The Next and Finish buttons start hidden at the same spot, and the rules show
 * them in turn.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.StarConnection;

/// <summary>The night sky over the beach, where Orion and then the Great Bear are traced star by star.</summary>
static class StarConnectionLayout
{
    const string Folder = "MiniGames/StarConnection/";
    /// <summary>
    /// With the cursor's radius of 16, a star is touched once the centres are within 56. Orion's
    /// third and fourth stars are only about 41 apart, so one finger position can touch both.
    /// </summary>
    const float StarReach = 40;

    /// <summary>The stars in the order of tracing, from the figure's middle.</summary>
    static readonly Vector2[] OrionStars =
        [new(-110, 250), new(90, 240), new(50, 40), new(10, 50), new(-30, 60), new(-90, -150), new(120, -140)];

    static readonly Vector2[] BearStars =
        [new(-270, 225), new(-160, 150), new(0, 100), new(180, 80), new(200, -40), new(0, -40), new(-160, 0)];

    /// <summary>
    /// Draws at 16% opacity while the material holds a mask texture, and at full opacity when it
    /// holds none.
    /// </summary>
    static readonly Material Masked = new(static pass =>
        pass.DrawContent(Color.White.WithAlpha(pass.Material.GetTexture(Constellation.MaskTexture) is null ? 1 : 0.16f)));

    [Template("Prefabs/MiniGames/StarConnection", Form = "StarConnection")]
    static Node Game()
    {
        var line = new LineRenderer { Width = 6, StartColor = Theme.Gold, EndColor = Theme.Gold };
        var sky = Layer("Sky").As(out var skyLayer);
        var root = Scenery("StarConnection", Folder + "sky",
            sky,
            new Node("Line").With(line).With(new StarLineRenderer { LineRenderer = line }, out var lines),
            GameUi.WideButton("Next", "下一个星座").Pin(Anchor.Bottom, 0, 120).Hidden().Pick(out Button next).As(out var nextButton),
            GameUi.WideButton("Finish", "看完了").Pin(Anchor.Bottom, 0, 120).Hidden().Pick(out Button finish).As(out var finishButton),
            new Node("Cursor").Sized(32).With(new CircleCollider { IsTrigger = true, IsSwept = true, Radius = 16 }).As(out var cursor),
            GameUi.Goal("按住屏幕，把手指移到发光的星星上").As(out var goal));
        root.With(new SimpleCursor { CursorTransform = cursor });

        var rules = new StarConnectionGameManager
        {
            LineRenderer = lines,
            Orion = () => Figure("Orion", "orion", OrionStars, "先连猎户座：从左肩的那颗开始",
                static (stars, root, hint, image, end) => new Orion { Stars = stars, StarRoot = root, Hint = hint, Image = image, EndParticle = end }),
            UrsaMajor = () => Figure("UrsaMajor", "bear", BearStars, "再连北斗七星：从勺柄的尾巴开始",
                static (stars, root, hint, image, end) => new UrsaMajor { Stars = stars, StarRoot = root, Hint = hint, Image = image, EndParticle = end }),
            NextButton = nextButton,
            FinishButton = finishButton,
            RootCanvas = skyLayer,
            Goal = goal,
        };
        next.Clicked.Add(rules.ChangeToState2);
        finish.Clicked.Add(() =>
        {
            rules.OnClickFinishButton();
            Bus.ClosePanelFindEnd.RaiseFrom(finish);
        });
        return GameRoot.Of(root).Page(new ClosingPage()).Also(new TimerStarRating()).Rules(rules);
    }

    static Node Figure(
        string name, string picture, Vector2[] places, string hint, Func<List<Star>, Node, Node, Image, ParticleEmitter, Constellation> make)
    {
        // ToList builds the nodes once. The list is read twice below, for the group's children and
        // for their Star components, and a lazy query would make a second set of stars that is not
        // in the scene. The order of places is kept, so the first entry must be the star that the
        // hint names.
        var stars = places.Select((place, index) => StarAt(index, place)).ToList();
        // Each figure has its own copy of Masked, so changing the mask texture of one does not
        // alter how the other is drawn.
        var image = new Image { Sprite = Art.Sprite(Folder + picture), Material = Masked.Copy(), Hittable = false };
        image.Material!.SetTexture(Constellation.MaskTexture, Art.Sprite(Folder + "star")?.Texture);
        return Group(name,
                new Node("Image").Sized(600, 600).With(image),
                Group("Stars", stars).Hidden().As(out var starRoot),
                Tag("Hint", hint, Styles.DarkPlate, Theme.SmallSize).At(0, -360).Hidden().As(out var hintNode),
                Group("End").With(GameUi.Sparks(), out var sparks))
            .At(0, 120)
            .With(new AudioSource { Clip = Packaged.Require<AudioClip>(Folder + "Sounds/link") })
            .With(make([.. stars.Select(static star => star.Require<Star>())], starRoot, hintNode, image, sparks));
    }

    static Node StarAt(int index, Vector2 place)
    {
        var glow = Picture("Glow", Folder + "star-lit").Sized(90).Hidden().As(out var lit);
        // Both clips switch the glow by an event at time 0. Dim's track does nothing, while Lit
        // swells the glow from 0.9 to 1.15 and back within a second, so the loop joins without a
        // jump.
        var animator = new Animator(
                new AnimationClip("Dim").Track(static _ => { }, (0, 0), (0.1f, 0)).Event(0, () => lit.SetActive(false)),
                new AnimationClip("Lit") { Loop = true }.Track(scale => lit.Scale = new Vector2(scale), (0, 0.9f), (0.5f, 1.15f), (1, 0.9f))
                    .Event(0, () => lit.SetActive(true)))
            .OnBool("IsActive", whenTrue: "Lit", whenFalse: "Dim");
        return Picture("Star" + index, Folder + "star").Sized(60).At(place.X, place.Y)
            .Holding(glow)
            .With(new CircleCollider { IsTrigger = true, Radius = StarReach })
            .With(animator)
            .With(new Star { Animator = animator });
    }
}
