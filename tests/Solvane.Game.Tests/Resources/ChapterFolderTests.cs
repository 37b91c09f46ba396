/*
 * Runs the real content build on a small set of sources in a temporary folder and checks either
 * the tables it writes or the one error it reports. Build writes a valid base first, the shared
 * tables and a folder for chapter 1, then lays a test's own files over it and returns the build's
 * errors. Tests of success expect no errors and may read the results through Built, which works
 * only after Build has run. Tests of failure change one thing in the base and expect a single
 * error that names the file to blame.
 */
using System.Text.Json.Nodes;
using Solvane.Content;

namespace Solvane.Game.Tests.Resources;

/// <summary>A chapter's folder, spread by the content build over the shared tables.</summary>
public sealed class ChapterFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's sources, output or
    /// cache.
    /// </summary>
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Chapter 1 has steps, and a chapter with steps must have an end card, so the base needs this
    /// picture to build.
    /// </summary>
    const string EndCard = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#fff"/></svg>""";

    const string Heart = """{ "heartBeatId": "1_1", "chapterId": "1" }""";

    /// <summary>A shared list with chapter 1 in its folder, an announced chapter 2, and an activity; and one chapter folder.</summary>
    IReadOnlyCollection<ContentError> Build(string chapterRows = "", params (string Path, string Text)[] more)
    {
        // Chapter 1 is a bare id here: the list fixes its place, and its details come from its
        // folder. Repeating them here is an error, as the last case below shows.
        folder.Write("sources/packaged/Json/Chapter/ChapterEntity.json", """
            { "chapters": [ { "id": 1 }, { "id": 2, "name": "待续", "sta": 3 }, { "id": 90, "name": "活动", "sta": 6 } ] }
            """);
        folder.Write("sources/packaged/Json/HeartBeat/HeartBeatData.json", """{ "heartBeatConfigList": [ { "heartBeatId": "0_1" } ] }""");
        folder.Write("sources/packaged/Json/HeartBeat/HeartBeatInteractionData.json", """{ "heartBeatInteractionList": [] }""");
        // The gap between 003001001 and 003001003 leaves room to show that a chapter's task is
        // sorted in by id and not just appended.
        folder.Write("sources/server/tasks/003.json", """[ { "id": "003001001" }, { "id": "003001003" } ]""");
        folder.Write("sources/server/tasks/005.json", """[ { "id": "0050010002" } ]""");
        folder.Write("sources/server/config/chapter_limit_time.json", """{ "3.1.0": 30 }""");
        folder.Write("sources/server/config/chapter_limit_time_pay.json", "{}");
        folder.Write("sources/art/places/words.json", """{ "客厅": ["living"] }""");
        // The extra rows are spliced in directly after the entry, so they must be empty or begin
        // with a comma.
        folder.Write("sources/chapters/01/chapter.json", $$"""
            { "month": 9, "entry": { "id": 1, "sta": 1, "jsonPath": "Chapter_01", "motivational_Resource": "UI/Motivitional/chapter_01" }{{chapterRows}} }
            """);
        // The step opens the form Toy. The base has no table of forms and still builds, so a test
        // that adds the table must list Toy in it unless the missing form is the point.
        folder.Write("sources/chapters/01/steps.json", """{ "wanFas": [ { "interactionId": "1.1.0", "reportId": "1.1.0", "path": "Toy" } ] }""");
        folder.Write("sources/chapters/01/end.svg", EndCard);
        // These are written last, so a test can replace a file of the base by giving the same
        // path, as the branch test does with the chapter list.
        foreach (var (path, text) in more)
            folder.Write("sources/" + path, text);
        return new ContentBuild(folder.Path + "/sources", folder.Path + "/built", folder.Path + "/cache").Run();
    }

    JsonNode Built(string path) => JsonNode.Parse(File.ReadAllText(Path.Combine(folder.Path, "built", path)))!;

    [Fact]
    public void A_chapter_folder_feeds_the_tables_in_their_order_and_takes_the_place_of_its_announcement()
    {
        Assert.Empty(Build($$"""
            , "hearts": [ {{Heart}} ], "tasks": { "003": [ { "id": "003001002" } ] }, "timeLimits": { "1.1.0": 60 }
            """,
            ("chapters/01/talks/C_01_01_00.json", Talk("傍晚 · 游乐场")),
            ("chapters/01/places.json", """{ "游乐场": ["fair"] }"""),
            ("packaged/Config/UIFormsConfigInfo.json", """{ "ConfigInfo": [ { "Key": "Toy", "Value": "MiniGames/Toy" } ] }"""),
            ("chapters/02/chapter.json", """{ "month": 9, "entry": { "id": 2, "sta": 1, "name": "第二章" } }"""),
            ("chapters/07/chapter.json", """{ "month": 9, "entry": { "id": 7, "sta": 1 } }"""),
            ("packaged/MiniGames/Toy/game.json", """{ "starTask": { "id": "0050010001" }, "timeLimitsPay": { "1.1.0": 20 } }""")));

        // A chapter without a name leaves only its id and a space. Chapter 2 takes over the row of
        // its announcement, while chapter 7, which the shared list lacks, goes to the end, even
        // after 90.
        var list = Built("packaged/Json/Chapter/ChapterEntity.json")["chapters"]!.AsArray();
        Assert.Equal(["1 ", "2 第二章", "90 活动", "7 "], list.Select(row => $"{row!["id"]} {row["name"]}"));
        // Shared hearts come first and the chapter's follow.
        Assert.Equal(["0_1", "1_1"], Ids("packaged/Json/HeartBeat/HeartBeatData.json", "heartBeatConfigList", "heartBeatId"));
        Assert.Equal(["003001001", "003001002", "003001003"], Ids("server/tasks/003.json", null, "id"));
        // The game's own file supplies this star task, which is placed before the shared one
        // because its id is lower.
        Assert.Equal(["0050010001", "0050010002"], Ids("server/tasks/005.json", null, "id"));
        Assert.Equal("""{"1.1.0":20}""", Built("server/config/chapter_limit_time_pay.json").ToJsonString());
        // The chapter's limit is added after the shared one, so this table keeps order of arrival
        // and not of step number.
        Assert.Equal("""{"3.1.0":30,"1.1.0":60}""", Built("server/config/chapter_limit_time.json").ToJsonString());
        // The steps are published under the name that the entry's jsonPath gives, not under that
        // of their source file.
        Assert.Equal("1.1.0", (string?)Built("packaged/Json/Chapter/Chapter_01.json")["wanFas"]![0]!["interactionId"]);
        Assert.True(File.Exists(Path.Combine(folder.Path, "built/packaged/Json/C/C_01_01_00.json")));

        // Some tables are a bare array, for which the list name is null; others keep their array
        // under a named property.
        IEnumerable<string?> Ids(string table, string? list, string id) =>
            (list is null ? Built(table) : Built(table)[list])!.AsArray().Select(row => (string?)row![id]);
    }

    /// <summary>The release order is the main line's: a branch may be announced before it.</summary>
    [Fact]
    public void A_branch_not_yet_released_may_stand_before_a_released_chapter() =>
        Assert.Empty(Build("", ("packaged/Json/Chapter/ChapterEntity.json", """{ "chapters": [ { "id": 917, "name": "支线", "sta": 3 }, { "id": 1 } ] }""")));

    /// <summary>A talk whose label stands over the fair at dusk.</summary>
    const string FairTalk = """{ "backDescribe": "傍晚 · 游乐场", "DefaultBackground": "fair_dusk", "MessageList": [] }""";

    /// <summary>
    /// Only the label changes. The background stays fair_dusk, so the build accepts the talk only
    /// if the label's place word stands for "fair".
    /// </summary>
    static string Talk(string label) => FairTalk.Replace("傍晚 · 游乐场", label, StringComparison.Ordinal);

    /// <summary>
    /// Each case gives the file to blame, part of the message, extra rows for chapter 1, and then
    /// pairs of path and text. Chapter 3 has sta 3 in the cases about its end card and picture
    /// because chapter 2 is only announced: with sta 1 it would also break the release order, which
    /// is the error that a later case wants alone.
    /// </summary>
    [Theory]
    [InlineData("chapters/01/talks/C_01_01_00.json", "names no place that the words know", "", "chapters/01/talks/C_01_01_00.json", FairTalk)]
    [InlineData("chapters/01/talks/C_01_01_00.json", "says 客厅, over fair", "",
        "chapters/01/talks/C_01_01_00.json", """{ "backDescribe": "傍晚 · 客厅", "DefaultBackground": "fair_dusk" }""")]
    [InlineData("chapters/01/places.json", "the place word \"客厅\" is given by", "", "chapters/01/places.json", """{ "客厅": ["kitchen"] }""")]
    [InlineData("chapters/01/steps.json", "step 1.1.0 opens the form Toy, which no layout is marked as", "",
        "packaged/Config/UIFormsConfigInfo.json", """{ "ConfigInfo": [ { "Key": "Other", "Value": "MiniGames/Other" } ] }""")]
    [InlineData("chapters/03/end.svg", "a chapter with steps ends on its end card", "",
        "chapters/03/chapter.json", """{ "month": 9, "entry": { "id": 3, "sta": 3, "jsonPath": "Chapter_03", "motivational_Resource": "UI/Motivitional/chapter_01" } }""",
        "chapters/03/steps.json", """{ "wanFas": [ { "interactionId": "3.1.0", "path": "Toy" } ] }""")]
    [InlineData("chapters/03/chapter.json", "the end page's picture UI/Motivitional/chapter_09 is no picture", "",
        "chapters/03/chapter.json", """{ "month": 9, "entry": { "id": 3, "sta": 3, "jsonPath": "Chapter_03", "motivational_Resource": "UI/Motivitional/chapter_09" } }""",
        "chapters/03/steps.json", """{ "wanFas": [ { "interactionId": "3.1.0", "path": "Toy" } ] }""", "chapters/03/end.svg", EndCard)]
    [InlineData("chapters/03/chapter.json", "chapter 3 is released (sta 1) after chapter 2, which is not (sta 3)", "",
        "chapters/03/chapter.json", """{ "month": 9, "entry": { "id": 3, "sta": 1 } }""")]
    [InlineData("chapters/02/chapter.json", "its \"month\" is the month in which the chapter takes place", "",
        "chapters/02/chapter.json", """{ "month": 13, "entry": { "id": 2, "sta": 3 } }""")]
    public void A_chapter_short_of_what_it_needs_fails_the_build_naming_the_file(string file, string message, string rows, params string[] more) =>
        A_row_given_twice_or_naming_nothing_fails_the_build_with_its_file_and_id(file, message, rows, more);

    /// <summary>
    /// The cases take the same arguments as those above. When two files give the same row, the
    /// later one is blamed: heart 1_1 in both chapters is reported for chapter 2, and a heart that
    /// the shared table already has is reported for the chapter. Limits for 1.2.0 fail because the
    /// base has only step 1.1.0, whether they come from the chapter or from the game's file.
    /// </summary>
    [Theory]
    [InlineData("chapters/01/chapter.json", "hearts 0_1 is given by", """, "hearts": [ { "heartBeatId": "0_1", "chapterId": "1" } ]""")]
    [InlineData("chapters/02/chapter.json", "hearts 1_1 is given by", $$""", "hearts": [ {{Heart}} ]""",
        "chapters/02/chapter.json", $$"""{ "month": 9, "entry": { "id": 2 }, "hearts": [ {{Heart}} ] }""")]
    [InlineData("chapters/01/chapter.json", "chapterId 2, not 1", """, "hearts": [ { "heartBeatId": "1_1", "chapterId": "2" } ]""")]
    [InlineData("chapters/01/chapter.json", "timeLimits 1.2.0 names a step", """, "timeLimits": { "1.2.0": 60 }""")]
    [InlineData("chapters/01/chapter.json", "timeLimits 3.1.0 is given by", """, "timeLimits": { "3.1.0": 60 }""")]
    [InlineData("chapters/01/chapter.json", "server/tasks/004.json, which content/ does not have", """, "tasks": { "004": [] }""")]
    [InlineData("chapters/01/chapter.json", "\"heart\" is no section", """, "heart": []""")]
    [InlineData("chapters/01/chapter.json", "heartSteps 1.1.0 1.1.0 names heartBeatId 1_2, which no row of hearts has",
        $$""", "hearts": [ {{Heart}} ], "heartSteps": [ { "chapterID": "1", "interactionId": "1.1.0", "reportId": "1.1.0", "heartBeatId": "1_2" } ]""")]
    [InlineData("packaged/MiniGames/Toy/game.json", "timeLimits 1.2.0 names a step", "",
        "packaged/MiniGames/Toy/game.json", """{ "timeLimits": { "1.2.0": 60 } }""")]
    [InlineData("packaged/MiniGames/Toy/game.json", "starTask 0050010002 is given by", "",
        "packaged/MiniGames/Toy/game.json", """{ "starTask": { "id": "0050010002" } }""")]
    [InlineData("chapters/01/notes.txt", "holds no such file", "", "chapters/01/notes.txt", "")]
    [InlineData("chapters/one", "in digits", "", "chapters/one/chapter.json", "{}")]
    [InlineData("chapters/01/chapter.json", "chapter 1 has another folder, 001", "", "chapters/001/chapter.json", """{ "month": 9, "entry": { "id": 1 } }""")]
    [InlineData("packaged/Json/Chapter/ChapterEntity.json", "chapter 3 has no folder", "",
        "packaged/Json/Chapter/ChapterEntity.json", """{ "chapters": [ { "id": 1 }, { "id": 3 } ] }""")]
    [InlineData("packaged/Json/Chapter/ChapterEntity.json", "leave only its id here", "",
        "packaged/Json/Chapter/ChapterEntity.json", """{ "chapters": [ { "id": 1, "sta": 1, "jsonPath": "Chapter_01" } ] }""")]
    public void A_row_given_twice_or_naming_nothing_fails_the_build_with_its_file_and_id(
        string file, string message, string rows, params string[] more)
    {
        // Exactly one error is allowed, so a mistake must not set off others. The extra arguments
        // are read two at a time as path and text, and an odd number of them would fail here.
        var error = Assert.Single(Build(rows, [.. more.Chunk(2).Select(pair => (pair[0], pair[1]))]));
        Assert.Contains(message, error.Message);
        // Both sides are made full paths, so differences in separators or relative parts do not
        // matter.
        Assert.Equal(Path.GetFullPath(Path.Combine(folder.Path, "sources", file)), Path.GetFullPath(error.File));
    }
}
