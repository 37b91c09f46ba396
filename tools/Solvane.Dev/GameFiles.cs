/*
 * Produces the paths and texts of a new mini game's files without writing any of them. For fills
 * six templates, five of C# and one of JSON, through Fill, and FreeTask finds an unused id for the
 * JSON. The templates form one small working game and refer to each other's names, so a member
 * renamed in one must be renamed in the others. They are plain raw strings, so braces in them,
 * even those of interpolated strings, pass unchanged into the new files.
 */
using System.Text.RegularExpressions;

namespace Solvane.Dev;

/// <summary>The files of a new game: ten taps against the step's clock, with stars for speed, to be turned into the game itself.</summary>
static partial class GameFiles
{
    /// <summary>
    /// The name becomes part of namespaces, classes and paths, so it must be a valid C# identifier.
    /// The title and slug go unescaped into string literals, and the title into JSON as well. Paths
    /// are relative to the root, which itself is used only to search for ids.
    /// </summary>
    public static IEnumerable<(string Path, string Text)> For(string root, string name, string title, string slug)
    {
        var code = $"src/Solvane.Game/MiniGames/{name}/";
        var tests = $"tests/Solvane.Game.Tests/MiniGames/{name}/";
        return
        [
            (code + $"{name}Layout.cs", Fill(Layout, name, title, slug)),
            (code + $"{name}Manager.cs", Fill(Rules, name, title, slug)),
            (code + $"Interactive_{name}.cs", Fill(Adapter, name, title, slug)),
            (tests + $"{name}Player.cs", Fill(Player, name, title, slug)),
            (tests + $"{name}Tests.cs", Fill(Tests, name, title, slug)),
            ($"content/packaged/MiniGames/{name}/game.json", Fill(Content, name, title, slug).Replace("@Task", FreeTask(root))),
        ];
    }

    /// <summary>The next star task id after every one that the tasks and the games' files hold.</summary>
    static string FreeTask(string root)
    {
        // Both folders must exist under the root, as enumerating a missing one throws. A generated
        // game.json is searched too, so once it is written the next game gets a different id.
        var files = Directory.EnumerateFiles(Path.Combine(root, "content/server/tasks"), "*.json")
            .Concat(Directory.EnumerateFiles(Path.Combine(root, "content/packaged/MiniGames"), "game.json", SearchOption.AllDirectories));
        // Takes the highest id, not the first gap: after "0050010041" comes "0050010042". With no
        // match the default leads to "0050010001". Parsing drops the leading zeros, and the format
        // below restores them to ten digits.
        var last = files.SelectMany(file => TaskId().Matches(File.ReadAllText(file))).Select(match => long.Parse(match.Value)).DefaultIfEmpty(50010000).Max();
        return (last + 1).ToString("0000000000");
    }

    static string Fill(string template, string name, string title, string slug) =>
        template.Replace("@Name", name).Replace("@Title", title).Replace("@slug", slug);

    /// <summary>
    /// Matches only a complete quoted id of ten digits. The quotes are looked at but not captured,
    /// so the match can be parsed as a number directly.
    /// </summary>
    [GeneratedRegex("(?<=\")005001\\d{4}(?=\")")]
    private static partial Regex TaskId();

    /// <summary>
    /// Builds the page and wires it up: the rules receive the clock, card and counter that were
    /// picked out, the adapter receives the rules, and the button calls their Tap method. The
    /// button's name "Tap" and the form's name are used again by the Player and Tests templates.
    /// </summary>
    const string Layout = """
        using static Solvane.Game.Kit.Ui;

        namespace Solvane.Game.MiniGames.@Name;

        /// <summary>@Title: the page, the adapter and the rules on one root, with the clock, the goal and the welcome card.</summary>
        static class @NameLayout
        {
            public const string Path = "Prefabs/MiniGames/@Name";

            [Template(Path, Form = "@Name")]
            static Node Game()
            {
                var root = GameRoot.Of(Scenery("@Name", "Art/Places/garden_day",
                        GameUi.Timer(new BusinessTimeBoard()).Pick(out SimpleTimeBoard clock),
                        GameUi.Goal($"在时间用完之前点满{@NameManager.TapsToWin}下"),
                        Counter("Count", Emblem.Star).InSlot(HudPlace.Score).PickText(out var count),
                        PrimaryButton("Tap", "点一下").Sized(360, 112).At(0, -480).Pick(out Button tap),
                        GameUi.Welcome(new BasicGameObjectBoard(), "@Title", null, "点下面的按钮", "越快，星星越多").Pick(out BaseBoard welcome)))
                    .Page(new MiniGame())
                    .Adapter(new Interactive_@Name(), out var adapter)
                    .Also(new TimerStarRating())
                    .Rules(new @NameManager { TimeBoard = clock, WelcomeBoard = welcome, Count = count }, out var game);

                adapter.ModuleGameManager = game;
                tap.Clicked.Bind(game.Tap);
                return root;
            }
        }

        """;

    /// <summary>
    /// Taps count only while the game is playing, so a tap after the win or after time has run out
    /// changes nothing. OnRound clears the count, which lets a replay start from zero; the
    /// generated test checks this. TapsToWin is the single source of the goal for the layout, the
    /// player and the tests.
    /// </summary>
    const string Rules = """
        namespace Solvane.Game.MiniGames.@Name;

        /// <summary>The rules of @Title: a number of taps before the step's time runs out, with stars for speed.</summary>
        public sealed class @NameManager : TimedGame
        {
            public const int TapsToWin = 10;

            public required Text Count;

            public int Taps { get; private set; }

            public void Tap()
            {
                if (!IsPlaying)
                    return;
                Taps++;
                ShowCount();
                GameSound.Tap.Play();
                if (Taps >= TapsToWin)
                    Win();
            }

            protected override (float One, float Two, float Three) StarSeconds => (60, 30, 15);

            protected override void OnRound()
            {
                Taps = 0;
                ShowCount();
            }

            void ShowCount() => Count.Value = $"{Taps}/{TapsToWin}";
        }

        """;

    /// <summary>
    /// Supplies only the two texts; the behaviour comes from the base class. The layout creates the
    /// adapter and links it to the rules.
    /// </summary>
    const string Adapter = """
        namespace Solvane.Game.MiniGames.@Name;

        /// <summary>@Title's adapter: a win opens the star popup, and running out of time offers more.</summary>
        public sealed class Interactive_@Name : TimedGameAdapter
        {
            public override string npcTitle => "时间到啦~";

            public override string npcContent => "现在结束，这一关就不算了。\n现在结束吗";
        }

        """;

    /// <summary>
    /// Steps shared by the tests and by whatever looks for the Plays attribute. Win reads TapsToWin
    /// from the rules, so it still taps often enough when the goal changes.
    /// </summary>
    const string Player = """
        using Solvane.Game.MiniGames.@Name;

        namespace Solvane.Game.Tests.MiniGames.@Name;

        /// <summary>Plays @Title with the pointer.</summary>
        static class @NamePlayer
        {
            public static void Start() => Tap("开始");

            public static void TapTimes(int times)
            {
                for (var tap = 0; tap < times; tap++)
                    Tap("Tap");
            }

            /// <summary>Wins from the welcome card and goes on with the story.</summary>
            [Plays("@Name")]
            public static void Win()
            {
                Start();
                TapTimes(@NameManager.TapsToWin);
                GameStep.TakeResult();
            }
        }

        """;

    /// <summary>
    /// Each set-up continues from the one before: Welcome opens the form, Middle starts and makes
    /// half the taps, and Won makes the rest. Subtracting the half, rather than halving twice, also
    /// suits an odd goal: 11 taps split into 5 and 6. The test expects three stars for this quick
    /// win, then a fresh round with no taps.
    /// </summary>
    const string Tests = """
        using Solvane.Game.MiniGames.@Name;
        using static Solvane.Game.Tests.MiniGames.@Name.@NamePlayer;

        namespace Solvane.Game.Tests.MiniGames.@Name;

        public sealed class @NameTests
        {
            /// <summary>Opens the form as a chapter's step does, under a report id that has no remote limits: 15 seconds.</summary>
            [Setup("@slug-start")]
            static void Welcome()
            {
                Startup.Skip();
                UIManager.Instance.OpenUI<MiniGame>("@Name")!.Node.GetOrAdd<ReportForScene>().reportSenceId = "@slug";
                Sees("开始");
            }

            [Setup("@slug-middle")]
            static void Middle()
            {
                Welcome();
                Start();
                TapTimes(@NameManager.TapsToWin / 2);
            }

            [Setup("@slug-won")]
            static void Won()
            {
                Middle();
                TapTimes(@NameManager.TapsToWin - (@NameManager.TapsToWin / 2));
                Sees("重新开始");
            }

            [GameFact]
            public void EnoughTapsWinWithStarsAndTheStarPopupLeadsOn()
            {
                Won();
                var game = Stage.Find<@NameManager>()!;
                Assert.Equal((GameManager.State.Sucess, 3), (game.CurrentGameState, ChapterManager.Inatance.GetCurStarNum()));
                Tap("重新开始");
                Assert.Equal((GameManager.State.Playing, 0), (game.CurrentGameState, game.Taps));
            }
        }

        """;

    const string Content = """
        {
          "starTask": {"id": "@Task", "name": "@Title达人", "score": 3, "coins": 100}
        }

        """;
}
