/*
 * Starts the game as a separate process, on a virtual desktop or with no display, and judges it
 * from outside: by the colour of a pixel, the window's geometry, the log, the files in its data
 * folder, its exit code and its error output. A test that needs code to run on the game's side
 * wraps it in GameCall.To and hands it to GameProcess with the same data folder, so that folder is
 * what the processes share. Starts that must fail go through AssertRefused. Files are inspected or
 * changed between runs, after the earlier process has ended.
 */
using System.Diagnostics;
using Solvane.Desktop.Windowing;
using Solvane.Game.Shell.Home;
using Solvane.Testing.Isolation;

namespace Solvane.Game.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// The lamp's colours as 0xRRGGBB, the form in which they are compared with ColorAt. Red is the
    /// start, green a click, yellow the wheel, blue the back key and white the typed letter, so the
    /// colour tells which input arrived.
    /// </summary>
    const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, Yellow = 0xFFFF00, White = 0xFFFFFF;

    /// <summary>Off centre, so that a mirrored or unscaled pointer misses the lamp.</summary>
    static readonly Vector2 Lamp = new(100, 1200);

    /// <summary>
    /// Each kind of input turns the lamp a colour of its own, and the next input is sent after that
    /// colour is seen. An input that gets lost therefore stops the test at its own step.
    /// </summary>
    [Theory]
    [InlineData(Drawing.Best)]
    [InlineData(Drawing.Gl)]
    public void RealInputChangesALetterboxedPictureAndClosingSavesTheSettings(Drawing drawing)
    {
        using var desktop = new VirtualDesktop();
        // The lamp page runs in the game's process, so the test cannot touch its nodes and has to
        // go by the pixels on the desktop.
        var game = desktop.Own(GameProcess.Start(GameCall.To(() => RunLampPage(drawing), desktop.DataFolder), desktop.Name));
        AwaitLamp(Red);
        Assert.Equal("星语花园", desktop.Do("search --onlyvisible --class solvane getwindowname"));

        // The window is now wider than it is high, so the clicks that follow land on the lamp only
        // if the pointer is mapped through the new scale and borders.
        desktop.ResizeWindow(900, 600);
        AwaitLamp(Red);
        desktop.Click(Lamp);
        AwaitLamp(Green);
        // X11 reports a downward turn of the wheel as button 5, which reaches LampKeeper as a
        // negative Input.Wheel.Y.
        desktop.Click(Lamp, button: 5);
        AwaitLamp(Yellow);
        // Keys go to the window that has the focus, so the focus must have arrived before the
        // first one is sent.
        desktop.Do("search --onlyvisible --class solvane windowfocus --sync");
        desktop.Do("key Escape");
        // Blue also shows that LampKeeper has taken the text focus, which it does in the same
        // update. Typing earlier could lose the letter.
        AwaitLamp(Blue);
        desktop.Do("type w");
        AwaitLamp(White);

        Assert.Equal(0, VirtualDesktop.Close(game));
        // A further process reads the preferences back from the data folder, which shows that what
        // the hooks wrote while closing reached the disk. The exact text demands one pause, then
        // one quit.
        GameProcess.Run(GameCall.To(() => Assert.Equal("pause quit ", Prefs.GetString("hooks")), desktop.DataFolder));

        void AwaitLamp(int color) => VirtualDesktop.Await(() => desktop.ColorAt(Lamp) == color, $"the lamp to turn {color:X6}");
    }

    /// <summary>
    /// Three runs share one data folder: the first stores the window's place, the second opens
    /// there, and the third starts from a place beyond the screen.
    /// </summary>
    [Fact]
    public void TheWindowStartsWhereItWasIfThatIsOnAScreen()
    {
        using var desktop = new VirtualDesktop();
        var file = Path.Combine(desktop.DataFolder, WindowPlace.FileName);
        var kept = new WindowPlace(120, 90, 500, 700);
        var game = desktop.StartGame();
        desktop.PlaceWindow(kept);
        // The place is awaited before closing, because a window manager may move a window some
        // time after it is asked to.
        VirtualDesktop.Await(() => desktop.Geometry() == kept, "the window in its place");
        Assert.Equal(0, VirtualDesktop.Close(game));
        Assert.Equal(kept, WindowPlace.Read(file));

        game = desktop.StartGame();
        // Read at once, without waiting: the window has to be in its place by the time StartGame
        // returns, not to be moved there later.
        Assert.Equal(kept, desktop.Geometry());
        Assert.Equal(0, VirtualDesktop.Close(game));

        // A screen that is gone: the window opens on the one that is left.
        new WindowPlace(3000, 90, 500, 700).Write(file);
        // The file is replaced while no game runs, since a closing game writes its own place. An X
        // of 3000 must become one from 0 to 1100, which leaves at least 100 of the 1200 columns to
        // the window.
        game = desktop.StartGame();
        Assert.InRange(desktop.Geometry().X, 0, 1200 - 100);
        Assert.Equal(0, VirtualDesktop.Close(game));
    }

    [Fact]
    public void TheProgramShowsItsFirstSceneAndKeepsItsFolderToItself()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        VirtualDesktop.Await(() => desktop.TimesLogged(MainScreenScript.ReadyNote) > 0, "the home screen");
        VirtualDesktop.Await(() => desktop.ColorAt(Screen.Rect.Center) != 0, "a picture");

        // The second game gets the first one's data folder while the first still runs. Its message
        // box has to be answered before AssertRefused waits for the process to end.
        var second = VirtualDesktop.StartGame(["--data", desktop.DataFolder], desktop.Name);
        desktop.AnswerMessageBox();
        AssertRefused(second, "already running");
        Assert.Equal(0, VirtualDesktop.Close(game));
        // Read after the close, so that errors logged while shutting down count as well.
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(desktop.DataFolder, "solvane.log")));
    }

    [Fact]
    public void ADamagedListOfWhatToCompileAheadIsWrittenAnewAtTheFirstFrame()
    {
        using var desktop = new VirtualDesktop();
        var list = Path.Combine(desktop.DataFolder, "compiled.jit");
        // The game has not run yet, so the folder is made here to have the damaged list in place
        // before the first start.
        Directory.CreateDirectory(desktop.DataFolder);
        File.WriteAllText(list, "damaged");

        var game = desktop.StartGame();
        // The damaged text is 7 bytes long, so a length above 1000 means that the list was written
        // again. A new FileInfo is made at each poll because an instance keeps the length that it
        // read first.
        VirtualDesktop.Await(() => new FileInfo(list).Length > 1000, "a new list");
        Assert.Equal(0, VirtualDesktop.Close(game));
        Assert.DoesNotContain(" Error ", File.ReadAllText(Path.Combine(desktop.DataFolder, "solvane.log")));
    }

    [Fact]
    public void ThePushAndTheMissingNetworkOfTheCommandLineReachTheGame()
    {
        using var desktop = new VirtualDesktop();
        // Prepares the data folder in a process of its own, which has ended before the real game
        // opens the same folder.
        GameProcess.Run(GameCall.To(() => Startup.Returning(3), desktop.DataFolder));
        var game = desktop.StartGame("--offline", "--push", """{"action":"myphone"}""");
        VirtualDesktop.Await(() => desktop.TimesLogged(MainScreenScript.ReadyNote) > 0, "the home screen");
        Assert.Equal(0, VirtualDesktop.Close(game));

        GameProcess.Run(GameCall.To(
            () =>
            {
                // The action "myphone" in the push has to lead to this scene. The check for a null
                // openId passes both without stored user information and with information that
                // holds no openId.
                Assert.Equal(SceneList.SceneMyPhone, SceneList.GetLastScene());
                Assert.Null(UserInfoManager.getUserInfo()?.openId);
            },
            desktop.DataFolder));
    }

    /// <summary>
    /// Options are split at spaces and follow a valid "--data" with a temporary folder, so a second
    /// "--data" must win over the first. Nothing can be created below /dev/null, as it is a device
    /// and not a folder. The last case has nothing wrong but the missing display.
    /// </summary>
    [Theory]
    [InlineData("--colour", "Unknown option \"--colour\"")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--push {", "--push needs JSON")]
    [InlineData("--data /dev/null/game", "cannot be written")]
    [InlineData("--offline", "no display")]
    public void ABadStartEndsInOneClearLine(string options, string expected)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        using var folder = new TemporaryFolder();
        AssertRefused(VirtualDesktop.StartGame(["--data", folder.Path, .. options.Split(' ')], display: null), expected);
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AFolderThatOthersCanWriteIsRefusedAndKeepsItsModeWhileANewOneIsTheOwnersAlone()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        using var folder = new TemporaryFolder();
        // 0x3FF is octal 1777, the mode usual for /tmp: everyone may read, write and enter, and
        // the sticky bit is set.
        const UnixFileMode Shared = (UnixFileMode)0x3FF | UnixFileMode.StickyBit;
        var shared = Directory.CreateDirectory(Path.Combine(folder.Path, "shared")).FullName;
        File.SetUnixFileMode(shared, Shared);
        AssertRefused(VirtualDesktop.StartGame(["--data", shared, "--offline"], display: null), "can be written by other users");
        Assert.Equal(Shared, File.GetUnixFileMode(shared));
        // The refusal has to come before the game writes anything, its log included.
        Assert.Empty(Directory.GetFileSystemEntries(shared));

        // Neither "new" nor "game" exists yet. Ending at the missing display shows that the folder
        // was accepted, and its mode must then be octal 700.
        var fresh = Path.Combine(folder.Path, "new", "game");
        AssertRefused(VirtualDesktop.StartGame(["--data", fresh, "--offline"], display: null), "no display");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(fresh));
    }

    /// <summary>
    /// What another user of the machine tries on the player's data folder. A folder of the player's that others may read has
    /// itself and every file closed to them at the next start, and what the game makes anew is the player's alone; a folder
    /// that another user owns, or one where the log is a link to another file, is refused, and nothing in it is used.
    /// </summary>
    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void OnlyThePlayerCanReadTheDataFolderAndAFolderSetUpByAnotherIsRefused()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");
        // In octal these are 755, 644, 600 and 700: the first two let others read, the last two
        // shut them out.
        const UnixFileMode Open = (UnixFileMode)0x1ED, Readable = (UnixFileMode)0x1A4, File600 = (UnixFileMode)0x180, Folder700 = (UnixFileMode)0x1C0;
        using var folder = new TemporaryFolder();
        var own = Directory.CreateDirectory(Path.Combine(folder.Path, "own")).FullName;
        var planted = """{"host.account":"127.0.0.1:9","host.game":"127.0.0.1:9"}""";
        foreach (var (name, text) in new[] { ("settings.json", "{}"), ("files/kept.txt", "留着") })
        {
            var file = Path.Combine(own, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
            File.SetUnixFileMode(file, Readable);
        }

        File.SetUnixFileMode(Path.Combine(own, "files"), Open);
        File.SetUnixFileMode(own, Open);
        // The start fails at the display, which comes after the folder has been dealt with, so the
        // modes can be checked without a running game.
        AssertRefused(VirtualDesktop.StartGame(["--data", own, "--offline"], display: null), "no display");
        Assert.Equal(Folder700, File.GetUnixFileMode(own));
        // The walk takes in the files placed above and those that the game has just made. Folders
        // need the execute bit to be entered, hence 700 for them and 600 for files.
        Assert.All(Directory.EnumerateFileSystemEntries(own, "*", SearchOption.AllDirectories), entry =>
            Assert.Equal(Directory.Exists(entry) ? Folder700 : File600, File.GetUnixFileMode(entry)));
        Assert.Contains("deployment.json", Directory.GetFiles(own).Select(Path.GetFileName));

        var theirs = Directory.CreateDirectory(Path.Combine(folder.Path, "theirs")).FullName;
        File.WriteAllText(Path.Combine(theirs, "deployment.json"), planted);
        // 65534 is a numeric user id other than the player's, so no account name has to exist.
        // Giving files away takes root's rights on Linux, and Chown asserts that it worked.
        Chown(theirs, "65534");
        AssertRefused(VirtualDesktop.StartGame(["--data", theirs, "--offline"], display: null), $"The data folder \"{theirs}\" belongs to another user");
        // The planted file is still alone there, so the refused start left no log or settings
        // behind.
        Assert.Equal(["deployment.json"], Directory.GetFileSystemEntries(theirs).Select(Path.GetFileName));

        var linked = Directory.CreateDirectory(Path.Combine(folder.Path, "linked")).FullName;
        var victim = Path.Combine(folder.Path, "victim.txt");
        File.WriteAllText(victim, "别人的文件");
        File.CreateSymbolicLink(Path.Combine(linked, "solvane.log"), victim);
        AssertRefused(VirtualDesktop.StartGame(["--data", linked, "--offline"], display: null), "solvane.log\" in the data folder is a symbolic link");
        // Had the log been opened through the link, its lines would have ended up in this text.
        Assert.Equal("别人的文件", File.ReadAllText(victim));

        static void Chown(string path, string user)
        {
            using var chown = Process.Start("chown", ["-R", user, path]);
            chown.WaitForExit();
            Assert.Equal(0, chown.ExitCode);
        }
    }

    /// <summary>
    /// A deployment file that lacks a secret, where the game cannot add it (here: the copy that it keeps of the file cannot be
    /// replaced), is refused at start, naming the file and what it lacks, rather than run with a secret that the next start forgets.
    /// </summary>
    [Fact]
    public void ADeploymentThatLacksSettingsWhichCannotBeAddedIsAClearBadStart()
    {
        using var folder = new TemporaryFolder();
        // This first start ends at the missing display but leaves a complete deployment.json
        // behind, which the test then cuts down.
        AssertRefused(VirtualDesktop.StartGame(["--data", folder.Path, "--offline"], display: null), "no display");
        var file = Path.Combine(folder.Path, "deployment.json");
        var settings = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        // Remove returns true only if the key was there, so this also proves that the first start
        // had written it.
        Assert.True(settings.Remove("business.appSalt"));
        File.WriteAllText(file, settings.ToJsonString());
        // A folder now stands where the copy has to go, so replacing the copy fails. The file must
        // go first, since a folder cannot be created under a name that a file holds.
        File.Delete(file + ".previous");
        Directory.CreateDirectory(file + ".previous");

        AssertRefused(VirtualDesktop.StartGame(["--data", folder.Path, "--offline"], display: null), "deployment.json\" lacks business.appSalt, and they cannot be added to it");
        Assert.DoesNotContain("business.appSalt", File.ReadAllText(file));
    }

    [Fact]
    public void WithoutAChineseFontItSaysWhatToInstall()
    {
        using var desktop = new VirtualDesktop();
        using var folder = new TemporaryFolder();
        // The configuration names a cache folder but no font folder, so fontconfig finds no fonts,
        // whatever the machine has installed.
        var noFonts = folder.Write("fonts.conf", $"<fontconfig><cachedir>{folder.Path}</cachedir></fontconfig>");
        AssertRefused(VirtualDesktop.StartGame(["--data", desktop.DataFolder], desktop.Name, noFonts), "fonts-noto-cjk");
    }

    /// <summary>
    /// Takes over the process and disposes of it. A refusal is an exit within 60 seconds with code
    /// 1 and exactly one line of error output that contains the expected text.
    /// </summary>
    static void AssertRefused(Process game, string expected)
    {
        using (game)
        {
            var ended = game.WaitForExit(TimeSpan.FromSeconds(60));
            // Kill comes before the assertion so that a game that did start is not left running
            // when the test fails. On a process that has ended it does nothing.
            game.Kill();
            Assert.True(ended, "The game started.");
            Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
            Assert.Equal(1, game.ExitCode);
        }
    }

    /// <summary>
    /// Runs inside the game's process. The lamp is 80 wide and high and pinned 40 left of and below
    /// the Lamp point, so that point is its centre. Run holds the process until the window closes.
    /// </summary>
    static void RunLampPage(Drawing drawing)
    {
        var lamp = new Node("lamp").With(new Image { Color = new Color(1, 0, 0) }, out var image).With(new Button(), out var button)
            .With(new LampKeeper { Image = image }).Sized(80).Pin(Anchor.BottomLeft, Lamp.X - 40, Lamp.Y - 40);
        button.Clicked.Add(() => image.Color = new Color(0, 1, 0));
        new Node("page").With(new Canvas()).Holding(lamp).Spawn();

        using var window = GameWindow.Open(drawing);
        window.Run();
    }

    sealed class LampKeeper : Component, ITextReceiver
    {
        public required Image Image { get; init; }

        public Rect CaretArea => Canvas.ScreenRect(Node);

        /// <summary>
        /// Other text turns the lamp black, a colour that the test never waits for, so a wrong
        /// letter is not taken for the right one.
        /// </summary>
        public void OnText(string text) => Image.Color = text == "w" ? Color.White : Color.Black;

        public void OnComposition(string text) { }

        public void OnKey(Key key) { }

        public void OnFocusLost() { }

        protected override void OnUpdate()
        {
            if (Input.Wheel.Y < 0)
                Image.Color = new Color(1, 1, 0);
            if (Input.BackPressed)
            {
                Image.Color = new Color(0, 0, 1);
                // From here on typed text comes to OnText, which is why Escape has to precede the
                // letter.
                TextEntry.Focus(this);
            }
        }

        protected override void OnPause(bool paused) => Note("pause");

        protected override void OnQuit() => Note("quit");

        /// <summary>
        /// Appends to what is stored instead of replacing it, so the order and number of the calls
        /// can be read later: a pause and then a quit give "pause quit ", with the space at the
        /// end.
        /// </summary>
        static void Note(string hook) => Prefs.SetString("hooks", $"{Prefs.GetString("hooks")}{hook} ");
    }
}
