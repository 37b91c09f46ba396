/*
 * Builds the beach scene from the Cast table and connects its rules, adapter and battle. Game
 * makes a seat for each person, links each Character to the one their wish is about, builds the
 * tree, and then creates the rules from the parts picked out of it. Battle makes the hidden layer
 * whose animation events reach HeratConnectionBattle through an AnimationListener. The same pairs
 * are spelled out in Interactive_HeartConnction.Answer, so a change of pairs in Cast needs one
 * there too.
 */
using static Solvane.Game.Kit.Ui;

namespace Solvane.Game.MiniGames.HeartConnection;

/// <summary>The bottle of unsigned wishes on the beach, with the six who wrote them around it.</summary>
static class HeartConnectionLayout
{
    const string Folder = "MiniGames/HeartConnection/";
    const float AvatarSize = 150;

    /// <summary>Who is in the game, in the order of their seats, and whom each one's wish is about.</summary>
    static readonly (string Id, string Name, string About, bool IsGirl)[] Cast =
    [
        ("xiaxi", "夏汐", "shuye", true),
        ("sutangtang", "苏棠棠", "cenweiyang", true),
        ("guchuan", "顾川", "wenyu", false),
        ("shuye", "舒野", "sutangtang", false),
        ("wenyu", "温屿", "xiaxi", false),
        ("cenweiyang", "岑未央", "xiaxi", false),
    ];

    [Template("Prefabs/MiniGames/HeartConnection", Form = "HeartConnection")]
    static Node Game()
    {
        // One board serves the adapter, the lives on screen and the rules, so a life the rules
        // take is the one the player sees go.
        var lives = new BusinessLifeBoard();
        // ToList matters, because Seat builds a new node at each call: a lazy query walked again
        // would give characters other than those on screen.
        var seats = Cast.Select(Seat).ToList();
        var characters = seats.Select(static seat => seat.Require<Character>()).ToList();
        // Links are made in a second pass, since a wish may be about someone seated later: xiaxi
        // names shuye, at index 3, so she gets characters[3]. Two wishes may name the same person,
        // as wenyu's and cenweiyang's both name xiaxi. An id missing from Cast gives index -1,
        // which throws.
        foreach (var (character, person) in characters.Zip(Cast))
            character.MatchCharcter = characters[Array.FindIndex(Cast, other => other.Id == person.About)];

        var root = Scenery("HeartConnection", "MiniGames/VolleyBall/beach",
            Group("Adapter").With(new Interactive_HeartConnction { LifeBoard = lives }, out var adapter),
            Group("Characters", seats).With(new CanvasGroup(), out var group),
            Picture("Selection", Folder + "ring").Sized(180).Hidden().Pick(out Image selection),
            Picture("Bottle", Folder + "bottle").Sized(220, 340).At(-210, -300),
            Picture("Wish", sprite: null).Sized(340, 240).At(150, -290).Hidden().Pick(out Image wish),
            Tag("WrongHint", "", Styles.Pill(Theme.Warning), Theme.SmallSize).At(0, -500).Hidden().PickText(out var wrong).As(out var wrongHint),
            IconButton("Help", Icon.Info).Pin(Anchor.TopRight, 36, 170).Pick(out Button help),
            Battle(out var battle),
            GameUi.Lives(lives),
            GameUi.Goal("点一个人看心愿，再点心愿说的那个人"));

        var rules = new HeartConnectonManager
        {
            Characters = characters,
            CharactersCanvasGroup = group,
            LifeBoard = lives,
            Battle = battle,
            SelectionHint = selection,
            CharacterHint = wish,
            WrongHint = wrongHint,
            WrongText = wrong,
            leftLight = help,
            audioClips = new() { ["Select"] = Packaged.Require<AudioClip>(Folder + "Sounds/select") },
        };
        // The adapter is built inside the tree and the rules need parts of that tree, so this link
        // can be set only once both exist.
        adapter.ModuleGameManager = rules;
        return GameRoot.Of(root).Page(new ClosingPage()).Rules(rules);
    }

    static Node Seat((string Id, string Name, string About, bool IsGirl) person, int index)
    {
        // Three seats to a row, filled from the left: index 0 lies at (-220, 330), and index 4 has
        // column 1 and row 1, so it lies at (0, 100).
        var (x, y) = (-220 + 220 * (index % 3), 330 - 230 * (index / 3));
        // The button sits on the face, not on the seat's own node where Character would look for
        // one, so it is handed over explicitly.
        return Group(person.Id,
                Avatar("Face", Art.Sprite("Art/Avatars/" + person.Id), AvatarSize).Tappable().Pick(out Button button),
                Tag("Name", person.Name, Styles.Secondary, Theme.SmallSize).At(0, -92),
                Group("Slot").As(out var slot),
                Picture("Done", Folder + "done").Sized(64).At(56, 56).Hidden().As(out var done))
            .Sized(AvatarSize).At(x, y)
            .With(new Character
            {
                id = person.Id,
                GenderIsGirl = person.IsGirl,
                SelectHintSlot = slot,
                BattleICON = Art.Sprite("Art/Avatars/" + person.Id),
                DialogTexture = Art.Sprite($"{Folder}wish-{person.Id}"),
                FinishLineImage = done,
                Button = button,
            });
    }

    /// <summary>The two portraits meet in the middle; the result shows between them.</summary>
    static Node Battle(out HeratConnectionBattle battle)
    {
        var listener = new AnimationListener();
        var group = new CanvasGroup { Alpha = 0 };
        // The clips below capture these variables, which are filled only when the layer is built
        // further down, so no clip may run its tracks before then.
        Node left = null!, right = null!, burst = null!, crack = null!;
        // Meet brings the portraits from 200 to 90 either side of the middle by 0.6, when the
        // burst starts to grow; Part stops them at 110 and drives them out to 260. Both raise
        // OnAnimationEnd at 1.4, which is what ends the battle and lets the rules leave Playing.
        var animator = new Animator(
                new AnimationClip("Idle").Track(static _ => { }, (0, 0), (0.1f, 0)),
                new AnimationClip("Meet") { Next = "Idle" }
                    .Track(x => (left.X, right.X) = (-x, x), (0, 200), (0.6f, 90), (1.4f, 90))
                    .Track(scale => burst.Scale = new Vector2(scale), (0, 0), (0.6f, 0), (0.9f, 1.2f), (1.4f, 1))
                    .Event(0, () => listener.OnState(0))
                    .Event(0.6f, () => listener.OnState(1))
                    .Event(1.4f, listener.OnAnimationEnd),
                new AnimationClip("Part") { Next = "Idle" }
                    .Track(x => (left.X, right.X) = (-x, x), (0, 200), (0.6f, 110), (1, 260), (1.4f, 260))
                    .Track(scale => crack.Scale = new Vector2(scale), (0, 0), (0.6f, 0), (0.8f, 1.1f), (1.4f, 1))
                    .Event(0, () => listener.OnState(0))
                    .Event(0.6f, () => listener.OnState(2))
                    .Event(1.4f, listener.OnAnimationEnd))
            .OnTrigger(HeratConnectionBattle.Success, to: "Meet")
            .OnTrigger(HeratConnectionBattle.Fail, to: "Part");

        var root = Layer("Battle",
                Plate("Dim", Styles.Rounded(Theme.Night.WithAlpha(0.45f), 0)).Fill(),
                Avatar("Attacker", null, 200).At(-200, 60).Pick(out Shape attacker).As(out left),
                Avatar("Defender", null, 200).At(200, 60).Pick(out Shape defender).As(out right),
                Picture("Burst", Folder + "heart-burst").Sized(240).At(0, 60).Scaled(0).As(out burst),
                Picture("Crack", Folder + "crack").Sized(240).At(0, 60).Scaled(0).As(out crack))
            .With(group).With(animator).With(listener).Hidden();
        // The order of AudioClips is the number passed to OnState: 0 when either clip starts, 1 at
        // 0.6 in Meet, 2 at 0.6 in Part.
        battle = new HeratConnectionBattle
        {
            AnimationListener = listener,
            BattleRoot = root,
            BattleCanvasGroup = group,
            BattleAnimator = animator,
            AttackerImage = attacker,
            DefenderImage = defender,
            AudioClips =
            [
                Packaged.Require<AudioClip>(Folder + "Sounds/meet"),
                Packaged.Require<AudioClip>(Folder + "Sounds/match"),
                Packaged.Require<AudioClip>(Folder + "Sounds/miss"),
            ],
        };
        return root.With(battle);
    }
}
