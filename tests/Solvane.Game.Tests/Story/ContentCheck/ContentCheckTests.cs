/*
 * Checks the story's shipped content and the checks themselves. A content test reads its files
 * through Read or straight from disk, turns what is wrong into lines of text, often through
 * ChapterCheck, ScriptCheck or Punctuation, and hands them to Report, which joins them and fails
 * once with the whole list. In puts the file's name before the faults that a checker gives without
 * one. Other tests feed small broken samples to the checkers and compare the answers with the
 * expected ones, so a checker that goes blind fails here too.
 */
using System.Reflection;
using System.Text;
using Solvane.Content.Chapters;
using Solvane.Game.Resources.Packages;

namespace Solvane.Game.Tests.Story.ContentCheck;

/// <summary>Holds the story's content against the rules in docs/content.md. A failure lists every fault with its file.</summary>
public class ContentCheckTests
{
    const string ListFile = Constant.ChapterSelectPath;

    /// <summary>
    /// The underscore in the filter matters: the folder Json/Chapter matches "/Chapter" but not
    /// "/Chapter_", so only names that begin with Chapter_ pass. The property lists the folder
    /// again at each use.
    /// </summary>
    static IEnumerable<string> ChapterFiles => Built.JsonIn("Json/Chapter").Where(path => path.Contains("/Chapter_", StringComparison.Ordinal));

    [GameFact]
    public void Every_chapter_can_be_played_to_its_end() =>
        // The first two chapters are chains of scenes, and have no steps.
        Report(ChapterFiles.Where(file => Chapter(file).id > 2).SelectMany(file => In(file, ChapterCheck.Faults(Read(file)))));

    /// <summary>
    /// Pairs of file and id are grouped over all chapters, so two comics with one id are found
    /// within a single file as well, and that file is then named twice. A chapter without cartoons
    /// adds nothing.
    /// </summary>
    [GameFact]
    public void No_two_comics_share_an_id() =>
        Report(ChapterFiles
            .SelectMany(file => (Chapter(file).cartoons ?? []).Select(comic => (File: file, Id: comic.interactionId)))
            .GroupBy(comic => comic.Id, comic => comic.File)
            .Where(files => files.Count() > 1)
            .Select(files => $"{string.Join(", ", files)}: {files.Key} names several comics"));

    /// <summary>
    /// The numbering is asserted before the rows are reported, so a gap hides the row faults until
    /// it is closed.
    /// </summary>
    [GameFact]
    public void The_list_has_no_gap_and_each_released_row_has_what_it_names()
    {
        var rows = Json.Parse<ChaptersData>(Read(ListFile)).chapters;
        // Ids above LastMainLineId stand outside the numbering, but their rows are still checked
        // below.
        var mainLine = rows.Select(row => row.id).Where(id => id <= ChapterListItem.LastMainLineId).ToList();

        // The ids are compared in the order of the rows: 1, 2, 4 has three rows and is held
        // against 1, 2, 3, so a gap, a repeat or a swapped pair fails.
        Assert.Equal(Enumerable.Range(1, mainLine.Count), mainLine);
        Report(rows.Where(row => row.sta != ChapterStatus.UnUpdate).SelectMany(row => In($"{ListFile}, chapter {row.id}", RowFaults(row))));
    }

    [GameFact]
    public void Every_conversation_and_chat_can_be_read_to_its_end()
    {
        // The first chapters' conversations pace themselves.
        string[] timed = [ChatDataManager.C_01_03_00, ChatDataManager.C_01_05_00, ChatDataManager.C_02_04_00];
        // Union adds the scripts that the code names to those found in the folder and drops
        // repeats, so a script in both is checked once.
        string[] chats = [ChatDataManager.W_01_01_00, ChatDataManager.W_02_02_00, ChatDataManager.W_02_08_00];
        var package = EngagementChapterZipManager.GetZipFromStreamingAssets("conversation");
        // Scripts in the timed list pass false for waitsForTaps, so their messages may go on
        // without NeedClickShowNextMessage. That depends on the constants being spelled as JsonIn
        // spells its paths. Chats leave the argument at its default, which is false too.
        Report(
        [
            .. Built.JsonIn("Json/C").Union(timed).SelectMany(file => In(file, ScriptCheck.Faults(Read(file), !timed.Contains(file)))),
            .. Built.JsonIn("Json/C").SelectMany(file => In(file, ScriptCheck.PictureFaults(Read(file), package))),
            .. Built.JsonIn("Json/W").Union(chats).SelectMany(file => In(file, ScriptCheck.Faults(Read(file)))),
        ]);
    }

    [GameFact]
    public void The_scenes_of_the_first_chapters_exist_and_the_first_scenes_hold_what_must_last()
    {
        // Each of these needs a scene and also sprites in a folder under Comics named like the
        // last part of the scene's path. A scene "A/B" would need panels in "Comics/B". The scenes
        // in the next list need only exist.
        string[] comics =
        [
            SceneList.C0101Conversion, SceneList.C0102Scene, SceneList.C0104Conversion, SceneList.C0106Scene, SceneList.C0201Pre,
            SceneList.C0201Conversion, SceneList.C0202, SceneList.C0205Pre, SceneList.C0205Conversion, SceneList.C0207, SceneList.C0208,
        ];
        string[] others =
        [
            SceneList.ScreenChat, SceneList.ScreenGameWayFinding, SceneList.SceneConversation, SceneList.C0104KnockTheDoor,
            SceneList.ScreenSelectRoom, SceneList.C0201Poster, SceneList.C0203, SceneList.C0205Random, SceneList.C020Moments,
            SceneList.ScreenMotivational, SceneList.ScreenChapterSelect,
        ];
        (SceneSource? Scene, string Component)[] lasting =
        [
            (Catalogue.FindScene(0), nameof(GetCloudConfigScript)),
            (Catalogue.FindScene(SceneList.MainScene), "GameInit"),
            (Catalogue.FindScene(SceneList.MainScene), "HeartCountDown"),
        ];

        Report(
        [
            .. comics.Concat(others).Where(scene => Catalogue.FindScene(scene) is null).Select(scene => $"{scene}: the scene does not exist"),
            .. comics.Select(scene => "Comics/" + Path.GetFileName(scene))
                .Where(folder => Packaged.LoadAll<Sprite>(folder).Count == 0).Select(folder => $"{folder}: there are no panels"),
            .. lasting.Where(need => !Holds(need.Scene, need.Component)).Select(need => $"{need.Scene?.Path}: lacks {need.Component}"),
        ]);

        // Builds the scene and searches all its roots, inactive objects included. The type's own
        // name must match exactly, so a subclass does not count. A scene that was not found gives
        // false and is reported with an empty path.
        static bool Holds(SceneSource? scene, string component) =>
            scene?.Build().SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).Any(found => found.GetType().Name == component)
            ?? false;
    }

    /// <summary>
    /// Each row gives a label, the backgrounds shown under it, parted by spaces, and the beginnings
    /// of the faults expected in that order. The first row expects two faults, one for each place,
    /// and none about the rain. The fourth expects none, so any fault fails it.
    /// </summary>
    [Theory]
    [InlineData("傍晚 · 游戏厅门口", "street_rain lane_rain", "says 游戏厅, over street", "says 游戏厅, over lane")]
    [InlineData("黄昏 · 钟楼灯室", "tower_unlit tower_dark", "says 黄昏, over tower in the light dark")]
    [InlineData("中秋夜 · 来客", "rooftop_moonlit", "names no place")]
    [InlineData("夜 · 我的房间", "bedroom_night bedroom_night.room-F2_03")]
    [InlineData("早上 · 温室", "garden_snow-day garden_winter-night", "says 早上, over garden in the light night")]
    [InlineData("深夜 · 花园巷", "lane_moonlit garden_rain", "says 花园巷, over garden", "says 深夜, over garden in the light rain")]
    public void The_label_check_flags_a_place_or_a_light_that_the_words_deny(string label, string backgrounds, params string[] faults) =>
        Assert.Equal(faults, SharedLabels().Faults(label, [.. backgrounds.Split(' ').Select(PlaceLabels.AsDrawn)], mustNamePlace: true),
            (start, fault) => fault.StartsWith(start, StringComparison.Ordinal));

    static PlaceLabels SharedLabels() =>
        new(System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(Path.Combine(Built.Sources, PlaceLabels.SharedWords)))!);

    /// <summary>
    /// A version is matched only with panels in its own folder, while the textures of the package
    /// are checked as one set. Taking off the extension removes just the last part:
    /// "01.room-F2_01.png" becomes "01.room-F2_01" and keeps the mark of its version. Files lying
    /// directly in "packaged" are not read, since only the folders below it are listed.
    /// </summary>
    [GameFact]
    public void Every_packaged_picture_and_conversation_background_drawn_for_a_choice_is_drawn_for_all_its_answers()
    {
        var package = EngagementChapterZipManager.GetZipFromStreamingAssets("conversation");
        Report(
        [
            .. Directory.EnumerateDirectories(Path.Combine(BuiltContent.Root, "packaged"), "*", SearchOption.AllDirectories)
                .SelectMany(folder => ChapterCheck.VersionFaults([.. Directory.EnumerateFiles(folder).Select(Path.GetFileNameWithoutExtension).OfType<string>()])
                    .Select(fault => $"{Path.GetRelativePath(BuiltContent.Root, folder)}: {fault}")),
            .. ChapterCheck.VersionFaults([.. package!.GetFileMap<Texture>()!.Keys]).Select(fault => $"the conversation package: {fault}"),
        ]);
    }

    /// <summary>
    /// Here 02.room-F2_01 fails because there is no panel 02, while weather-rain and F9_09 fail
    /// although panel 01 exists. The name with the small f2_02 brings no fault of its own. The last
    /// fault shows that a panel with some rooms must have the others too.
    /// </summary>
    [Fact]
    public void The_check_names_a_version_without_its_panel_and_a_panel_short_of_versions() =>
        Assert.Equal(
            [
                "the picture 02.room-F2_01 is a version of no panel", "the picture 01.weather-rain is a version of no panel",
                "the picture 01.room-F9_09 is a version of no panel", "the panel 01 has no version for the room F1_01, F1_02",
            ],
            ChapterCheck.VersionFaults(["01", "01.room-F2_01", "01.room-f2_02", "01.room-F2_03", "01.room-F2_04", "02.room-F2_01", "01.weather-rain", "01.room-F9_09"]),
            (start, fault) => fault.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// The ids are compared both ways: an adapter's star task must be a row of the table, and a
    /// star task in a game.json must be taken by some adapter. An id changed on one side alone is
    /// therefore caught.
    /// </summary>
    [GameFact]
    public void Each_game_adapter_and_its_ids_in_the_tables_name_each_other()
    {
        Startup.Skip();
        var tasks = Json.Parse<CoinTask[]>(File.ReadAllText(Path.Combine(BuiltContent.Server, "tasks", "005.json"))).Select(task => task.id);
        var eggs = Json.Parse<EggQuestConfig>(Read("Json/HeartBeat/EggQuestData")).eggQuestList!.Select(egg => egg.egg_id);
        // Every concrete subclass is created by reflection, so a new adapter joins the test by
        // itself. It needs a public constructor without parameters, or CreateInstance throws and
        // no fault list is made.
        var adapters = typeof(BaseInteractive).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseInteractive)) && !type.IsAbstract)
            .Select(type => (Adapter: (BaseInteractive)Activator.CreateInstance(type)!, Game: GameFile.FolderOf(type)))
            .ToList();
        // Holds the ids of all adapters, also of those whose isUserStarTip is false, so such an
        // adapter still counts as taking the task of its game.json.
        var claimed = adapters.Select(adapter => adapter.Adapter.currentStarTaskID).ToHashSet();
        var files = Directory.GetFiles(Path.Combine(BuiltContent.Root, "packaged", "MiniGames"), "game.json", SearchOption.AllDirectories);
        // The first query skips adapters without isUserStarTip, the second skips those with a null
        // or empty EggId, and the third skips files that give no star task.
        Report(
        [
            .. from adapter in adapters
               let task = adapter.Adapter.currentStarTaskID
               where adapter.Adapter.isUserStarTip && !tasks.Contains(task)
               select $"{adapter.Adapter.GetType().Name}: its star task \"{task}\" is no row of server/tasks/005.json; its game.json names it",
            .. from adapter in adapters
               where adapter.Adapter is BaseInteractive_Life { EggId: { Length: > 0 } egg } && !eggs.Contains(egg)
               select $"{adapter.Adapter.GetType().Name}: its egg {((BaseInteractive_Life)adapter.Adapter).EggId} is no row of the egg table",
            .. from file in files
               let task = Json.Parse<GameIds>(File.ReadAllText(file)).starTask?.id
               where task is not null && !claimed.Contains(task)
               select $"{Path.GetRelativePath(BuiltContent.Root, file)}: no adapter of its game takes its star task {task}",
        ]);
    }

    sealed class GameIds
    {
        public CoinTask? starTask { get; set; }
    }

    sealed class CoinTask
    {
        public string id { get; set; } = "";
    }

    /// <summary>
    /// Constants are static fields to reflection, so a new name is covered once it is public. A
    /// public static field that is not a string becomes null here and is reported as a missing
    /// sound. Except also drops repeats, so a missing name is listed once.
    /// </summary>
    [GameFact]
    public void Every_named_sound_exists() =>
        Report(typeof(AudioNameList).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null) as string)
            .Except(Packaged.LoadAll<AudioClip>("Sound").Select(clip => clip.Name))
            .Select(name => $"{nameof(AudioNameList)}: the sound {name} does not exist"));

    /// <summary>
    /// Lines of pure ASCII are passed over. RichText is off so that the marks of a tag count as
    /// characters of their own. Index counts from 0, hence the 1 added for the reader.
    /// </summary>
    [GameFact]
    public void Every_character_in_the_content_has_a_glyph() =>
        Report(
            from file in Directory.EnumerateFiles(Built.Sources, "*", SearchOption.AllDirectories)
            where Path.GetExtension(file) is ".json" or ".svg" or ".txt"
            from line in File.ReadLines(file).Index()
            where !Ascii.IsValid(line.Item)
            let missing = new Text { Value = line.Item, RichText = false }.MissingGlyphs
            where missing.Length > 0
            select $"{Path.GetRelativePath(Built.Sources, file)}, line {line.Index + 1}: no glyph for {missing}");

    /// <summary>
    /// The texts of the code count too, all but its comments and what it writes to the log. A post's likers are the server's list
    /// of names, which the feed joins as the system does, with ",".
    /// </summary>
    [Fact]
    public void Chinese_text_has_full_width_punctuation() =>
        Report(
            from root in new[] { Built.Sources, Path.Combine(Built.Sources, "..", "src") }
            from file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            where Path.GetExtension(file) is ".json" or ".svg" or ".txt" or ".cs"
            from line in File.ReadLines(file).Index()
            where !Ascii.IsValid(line.Item) && !(file.EndsWith(".cs", StringComparison.Ordinal) && Punctuation.IsNoText(line.Item))
                && !line.Item.Contains("\"praise\":", StringComparison.Ordinal)
            from slip in Punctuation.Slips(line.Item)
            select $"{Path.GetRelativePath(Path.Combine(Built.Sources, ".."), file)}, line {line.Index + 1}: \"{slip}\" has a half-width mark");

    /// <summary>Each text given word for word stands so in the code: the punctuation check passes over it.</summary>
    [Fact]
    public void The_texts_given_word_for_word_stand_as_given()
    {
        // Only src is read. The list of given texts stands under tests, so it cannot satisfy the
        // search by containing itself.
        var code = string.Join("\n", Directory.EnumerateFiles(Path.Combine(Built.Sources, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));
        Report(Punctuation.Given.Where(given => !code.Contains(given, StringComparison.Ordinal)).Select(given => $"\"{given}\" is not in the code as given"));
        // Without the removal of given texts, the three dots between 中 and the closing quote would
        // be a slip. This shows that Slips takes them out first.
        Assert.Empty(Punctuation.Slips("_tip.Value = \"通话中...\";"));
    }

    /// <summary>
    /// A slip is shown with one character on either side, cut at the end of the line: "哦!" has
    /// nothing after it, and "央, " ends with the space. Three dots count as one mark. In the fourth
    /// row the colon follows 页 but Latin text comes next, so it passes.
    /// </summary>
    [Theory]
    [InlineData("现在结束,…-5哦!", "束,…", "哦!")]
    [InlineData("\"自启动权限,为\"", "限,为")]
    [InlineData("岑未央, 温屿;顾川...夏汐.", "央, ", "屿;顾", "川...夏", "汐.")]
    [InlineData("第1.5章 共3页: Hi, 你好。")]
    [InlineData("<color=#FC689D>心动</color>:5, 12:30")]
    public void The_punctuation_check_flags_half_width_marks_only_between_Chinese(string line, params string[] slips) =>
        Assert.Equal(slips, Punctuation.Slips(line));

    [GameFact]
    public void The_check_names_each_fault_of_a_broken_chapter()
    {
        // Steps a and b lead only to each other, so neither reaches the end. Step d gives chapter
        // 8 inside chapter 7 and leads to z, which no step has.
        var faults = ChapterCheck.Faults("""
            { "id": 7,
              "cartoons": [ { "chapterID": "7", "interactionId": "a", "isFirst": true, "path": "CartoonView", "nextInteractionId": "b",
                "contentGroup": "Nowhere", "assetBundleName": "chapter_03", "imageKeyword": "none", "buttonImg": "", "payEntity": {},
                "effects": [ { "assetBundleName": "No/", "prefab": "Thing", "extraParameter": ["Dance", "ActionHeartBeatValueId:0_0"] } ] } ],
              "dialogs": [ { "chapterID": "7", "interactionId": "b", "nextInteractionId": "a", "jsonPath": "Json/C/None", "cvEntity": {} } ],
              "wanFas": [
                { "chapterID": "7", "interactionId": "c", "path": "ChapterMessageSelect", "nextInteractionId": "-1", "branchId": "7#shu_ye" },
                { "chapterID": "8", "interactionId": "d", "path": "NoForm", "nextInteractionId": "z" } ] }
            """).ToList();

        // The order counts: faults of the chain come first, then those of each step from a to d.
        // Each entry is only the beginning of a message, so the wording after it may change.
        string[] expected =
        [
            "a: cannot reach the end", "b: cannot reach the end", "d: is never reached", "a: has an empty payEntity",
            "a: its form has no Nowhere", "a: shows no panels", "a: cannot be ended", "a: the buttonImg", "a: the effect No/Thing",
            "a: the action Dance", "a: the heart of", "b: has no path", "b: the script Json/C/None", "b: the bgPath", "b: the call",
            "c: has a branchId", "c: is a mini-game in the last place", "d: has the chapterID", "d: leads to the step \"z\"", "d: the form NoForm",
        ];
        Assert.Equal(expected, faults, (start, fault) => fault.StartsWith(start, StringComparison.Ordinal));
        // A misspelt key must be reported by its name, and as the only fault.
        Assert.Contains("isFrist", Assert.Single(ChapterCheck.Faults("""{ "wanFas": [ { "isFrist": true } ] }""")), StringComparison.Ordinal);
    }

    /// <summary>
    /// Messages 1 and 2 form a loop. Message 1 is excused from NeedClickShowNextMessage as the
    /// start, message 2 is not. The hasClip given here denies every clip, so line3 counts as
    /// missing.
    /// </summary>
    [GameFact]
    public void The_check_names_each_fault_of_a_broken_script() =>
        Assert.Equal(
            [
                "message 1 cannot reach the end", "message 2 cannot reach the end", "message 3 is never reached",
                "message 2 lacks NeedClickShowNextMessage", "message 3 links to 9, which does not exist",
                "message 3 speaks the clip line3, which does not exist",
            ],
            ScriptCheck.Faults("""
                { "MessageList": [ { "MessageId": 1, "NextMessageId": 2 }, { "MessageId": 2, "NextMessageId": 1 },
                  { "MessageId": 3, "NextMessageId": 9, "NeedClickShowNextMessage": true, "CvFileName": "line3" } ] }
                """, waitsForTaps: true, hasClip: _ => false));

    static IEnumerable<string> RowFaults(ChapterListItem row)
    {
        var bundles = row.assetBundleName ?? [];
        // The side-story scene is refused even though it may exist: a released row must name a
        // scene of its own.
        if (row.levelName == SceneList.SceneSubLine || Catalogue.FindScene(row.levelName) is null)
            yield return $"cannot be played in the scene {row.levelName}";
        if (!Built.HasPicture(row.motivational_Resource))
            yield return $"the picture {row.motivational_Resource} does not exist";
        foreach (var bundle in bundles.Where(bundle => Built.Bundle(bundle) is null))
            yield return $"the bundle {bundle} does not exist";

        // The id must match as well: a row 5 whose jsonPath opens chapter 6 is a fault. The bundle
        // check below needs the right chapter, so the rows' checks stop here.
        if (Json.TryParse<ChapterEntity>(Read(Constant.ChapterPath + row.jsonPath)) is not { } chapter || chapter.id != row.id)
        {
            yield return $"{row.jsonPath} is not this chapter's file";
            yield break;
        }

        // The reverse of the check above: bundles that the comics use and the row leaves out, each
        // named once.
        foreach (var bundle in (chapter.cartoons ?? []).Select(comic => comic.assetBundleName).Except(bundles))
            yield return $"does not list the bundle {bundle}";
    }

    /// <summary>
    /// A missing asset reads as empty text, not null, so the checkers can be called without a test
    /// for it.
    /// </summary>
    static string Read(string path) => Packaged.Load<TextAsset>(path)?.Text ?? "";

    static ChapterEntity Chapter(string file) => Json.Parse<ChapterEntity>(Read(file));

    static IEnumerable<string> In(string file, IEnumerable<string> faults) => faults.Select(fault => $"{file}: {fault}");

    /// <summary>
    /// Running the joined list is what runs the lazy queries, so a check whose result is not passed
    /// on here does nothing.
    /// </summary>
    static void Report(IEnumerable<string> faults)
    {
        if (string.Join('\n', faults) is { Length: > 0 } list)
            Assert.Fail("\n" + list);
    }
}
