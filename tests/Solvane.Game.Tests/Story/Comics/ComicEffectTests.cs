/*
 * Checks what is laid over a comic or set off by it: effects placed by their data, actions that
 * run at a time or a position, photos, a comic that is a scene of its own, and the card of the
 * final pick. Effect builds the data for one effect and Show opens a plain comic with them. Faulty
 * data is mixed in with good, because one bad effect must leave the rest working.
 */
using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Comics.Scenes;
using Solvane.Game.UI.Panels;
using static Solvane.Game.Tests.Story.Comics.Reader;

namespace Solvane.Game.Tests.Story.Comics;

public class ComicEffectTests
{
    /// <summary>
    /// Counted from the log, as a vibration leaves nothing on the page to look for.
    /// </summary>
    static int Vibrations => Logged.Count(entry => entry.Message == "Phone: vibrates");

    [GameFact]
    public void Effects_go_where_they_say_and_a_faulty_one_stops_nothing_else()
    {
        Show(
            Effect("lost", "Nothing"),
            Effect("inside", "Marker", effect => (effect.parent, effect.pos) = ("5_strip_001", "30,40,0")),
            Effect("beside", "Marker", effect => effect.parent = "=ScrollView"),
            Effect("stray", "Marker", effect => (effect.parent, effect.siblingIndex) = ("Nobody", "1")),
            Effect("unread", "Marker", effect => effect.pos = "1,x,0", "ActionSetActive:false,ScrollView,0"),
            Effect("brief", "Photo", effect => effect.pos = "1,2", "", "Dance", "ActionSetActive:False,ScrollView,2"));

        Assert.Null(Stage.Find("lost"));
        // The parent is one panel of the strip, so the position counts within that panel.
        Assert.Equal(new Vector2(30, 40), Strip.Require("5_strip_001/inside").AnchoredPosition);
        // The "=" places the effect beside the named node, under the page, and not inside it.
        Assert.Equal("Comic", Stage.Find("beside")?.Parent?.Name);
        // No node is called Nobody, so the effect falls back to the strip, where its sibling index
        // of 1 still holds.
        Assert.Equal("stray", Strip.Child(1).Name);
        // The last action of "brief" removes it after two seconds: it is still there at 1.5 and
        // gone at 2.1. The empty and the unknown action before it do not get in the way.
        WaitFor(1.5);
        Assert.NotNull(Stage.Find("brief"));
        WaitFor(0.6);
        Assert.Null(Stage.Find("brief"));
        ScrollTo("继续");
        Assert.NotNull(Stage.Find("unread"));
    }

    [GameFact]
    public void A_vibration_comes_once_at_its_point()
    {
        Show(Effect("buzz", "Marker", null, "ActionPhoneVibration:0.3"));

        WheelTo(0.4f);
        Assert.Equal(0, Vibrations);
        // The point at 0.3 lies between 0.4 and 0.1. The wheel goes on below it notch by notch,
        // and the count must stay at one.
        WheelTo(0.1f);
        Assert.Equal(1, Vibrations);
    }

    [GameFact]
    public void A_photo_comes_from_the_game_s_own_files_or_else_from_the_package()
    {
        // Lies in the folder above the game's own files, where neither a ".." nor a full path may
        // reach it.
        var outside = Path.Combine(DataFolder.Root, "secret.png");
        foreach (var file in (string[])[outside, Path.Combine(DataFolder.Files, "photo.png")])
            SafeFile.WriteBytes(file, new Texture(8, 8).EncodePng());
        const string data = "Application.persistentDataPath";
        string[] files = [data + "/photo.png", data + "/missing.png", data + "/../secret.png", outside];

        Show([.. files.Select(file => Effect("photo", "Photo", null, $"ActionImageLoad:100,50,Resources/Art/Avatars/cat,{file}"))]);
        Step(5);

        // Only the first file may be read, and it takes the width of 100 from the action. The
        // missing file and both ways to the outer one show the package's picture, 240 wide; a 0
        // would mean no picture at all.
        Assert.Equal([100, 240, 240, 240], Strip.GetAllInChildren<RawImage>().Select(photo => photo.Texture is null ? 0 : photo.Node.Width));
    }

    [GameFact]
    public void A_scene_s_comic_saves_its_position_and_leads_on_near_its_end()
    {
        // The view and the next button are handed out while the page is being built, so the
        // scripts that take them have to be added after it.
        var page = ComicPage.Of("", "Art/Stickers", out var view).Holding(ComicPage.NextButton().Hidden().As(out var next))
            .With(new State()).With(new StateTransfer())
            .With(new CommicPart2Script { scrollView = view, handTips = next })
            .With(new ComicPart5Script { ScrollView = view });
        Ui.SceneCanvas(page, Ui.Page("After").With(new State())).With(new StateManager()).Spawn();
        Step(3);
        DoesNotSee("继续");

        ScrollTo("继续");
        // The button, hidden at first, comes with one vibration, and the position saved by then is
        // at or below NearEnd.
        Assert.InRange(MangaUtils.GetMangaPosition(), 0, CommicPart2Script.NearEnd);
        Assert.Equal(1, Vibrations);
        Tap("继续");
        Sees("After");
    }

    [GameFact]
    public void The_card_of_the_final_pick_turns_only_with_a_network()
    {
        Network.LogIn();
        ChapterManager.Inatance.SetCurrentChapter(new ChapterListItem { id = 37 });
        ComicSetups.Card();

        World.Offline = true;
        Tap("CardButton");
        Sees("请开启网络");
        // Four seconds are allowed to pass, so that a card which merely turns late would be
        // noticed.
        WaitFor(4);
        DoesNotSee("Front");

        World.Offline = false;
        Tap("CardButton");
        Sees("Front");
    }

    static void Show(params JsonComicEffectData[] effects)
    {
        var comic = Plain();
        comic.effects = effects;
        Open(comic);
    }

    static JsonComicEffectData Effect(string name, string prefab, Action<JsonComicEffectData>? adjust = null, params string[] actions)
    {
        var effect = new JsonComicEffectData
        {
            objName = name,
            assetBundleName = "Assets/Resources/Prefabs/Chapter/Effects/",
            prefab = prefab,
            extraParameter = actions,
        };
        // Runs last, so that a test can override any default set above.
        adjust?.Invoke(effect);
        return effect;
    }
}
