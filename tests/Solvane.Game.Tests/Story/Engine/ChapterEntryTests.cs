/*
 * Publishes a chapter file on a test content site, downloads it as the game would, and enters the
 * chapter from the list. Release does all of this up to the open list, for a player with five
 * finished chapters, so hearts, stored choices and a lost network are set up after it and before
 * EnterChapterById. The outcome is read from the step that plays or from the tip and the scene
 * that remain. The last test alone needs no download and breaks a step's script path instead.
 */
using Solvane.Game.Resources.HotUpdate;
using Solvane.Game.Tests.Resources;
using Solvane.Game.Tests.Story.Progression;

namespace Solvane.Game.Tests.Story.Engine;

/// <summary>Entering chapters whose files have been downloaded: the last one with its two endings, and broken ones.</summary>
public class ChapterEntryTests
{
    const int Last = 38;

    /// <summary>
    /// Both steps can be recorded and differ in their branchId, the chapter id and a role joined by
    /// "#", so the step that plays tells which branch was taken.
    /// </summary>
    const string TwoEndings = """
        { "id": 38, "wanFas": [
          { "interactionId": "cen", "path": "ChapterMessageSelect", "branchId": "38#cen_wei_yang", "isCanRecord": true },
          { "interactionId": "shu", "path": "ChapterMessageSelect", "branchId": "38#shu_ye", "isCanRecord": true } ] }
        """;

    static ChapterManager Chapters => ChapterManager.Inatance;

    [Setup("special-last-chapter-38-offline")]
    static void LastChapterOffline()
    {
        Release(TwoEndings);
        // Release leaves the last chapter without bundles. Naming one again gives the entry
        // something to fetch.
        Chapters.GetChapterListItemDataById(Last)!.assetBundleName = [ConstantHotUpdate.ASSETBUNDLE_CHAPTER_ENTITY_ALL];
        // Set only now, because Release itself needs the network for its download.
        World.Offline = true;
        Chapters.EnterChapterById(Last);
        Sees("请开启网络");
    }

    [GameFact]
    public void The_last_chapter_is_refused_offline_and_leaves_nothing_loading()
    {
        LastChapterOffline();

        DoesNotSee("加载中", within: 0.5);
        Assert.Equal(SceneList.ScreenChapterSelect, Stage.Active.Path);
        // A refused chapter must not become the current one, or the list would go on as if it were
        // being played.
        Assert.Null(Chapters.GetCurrentChapter());
    }

    /// <summary>
    /// Cen Wei Yang is given 5 hearts in both rows. With 6 the other role wins; with 5 the two are
    /// level and the branch stays with "cen".
    /// </summary>
    [GameTheory]
    [InlineData(6, "shu_ye", "shu")]
    [InlineData(5, "cen_wei_yang", "cen")]
    public void The_last_chapter_takes_the_branch_of_the_greater_heart_even_after_the_other_was_begun(int shuYe, string role, string step)
    {
        Release(TwoEndings);
        ChapterList.GiveHearts(1, 5, HeartBeatConst.CEN_WEI_YANG);
        ChapterList.GiveHearts(2, shuYe);
        // Stores the losing branch both as the choice and as the saved point, so the hearts have
        // to override the two of them.
        var (otherRole, otherStep) = step == "shu" ? ("cen_wei_yang", "cen") : ("shu_ye", "shu");
        PrefsHelper.SaveChapterChatSelect(Last, otherRole);
        Prefs.SetString(ChapterEntity.ProgressKey(Last), otherStep);

        Chapters.EnterChapterById(Last);

        ChapterList.IsPlaying(Last, step);
        // The choice is saved by its bare role but read back with the chapter id in front, in the
        // form that branchId uses.
        Assert.Equal($"38#{role}", PrefsHelper.GetChapterChatSelect(Last));
    }

    [GameFact]
    public void Without_an_answer_the_last_chapter_keeps_the_stored_choice()
    {
        Release(TwoEndings);
        PrefsHelper.SaveChapterChatSelect(Last, "shu_ye");

        using (World.DropRequests())
        {
            Chapters.EnterChapterById(Last);
            // Checked while requests are still being dropped, so that no late answer can decide
            // the branch.
            ChapterList.IsPlaying(Last, "shu");
        }
    }

    /// <summary>
    /// The rows fail at different depths: an id that is no number, a chapter without steps, and a
    /// list holding a null and a step that names no form.
    /// </summary>
    [GameTheory]
    [InlineData("""{ "id": "many" }""")]
    [InlineData("""{ "id": 6 }""")]
    [InlineData("""{ "id": 6, "wanFas": [ null, { "interactionId": "no form", "branchId": null } ] }""")]
    public void A_broken_chapter_ends_on_the_list_with_a_tip(string file)
    {
        Release(file, chapter: 6);

        Chapters.EnterChapterById(6);

        Sees("资源加载出错");
        Assert.Equal(SceneList.ScreenChapterSelect, Stage.Active.Path);
        // The five chapters finished in Release still count, and the broken sixth adds nothing.
        Assert.Equal(5, Chapters.GetChapterProgress());
    }

    [GameFact]
    public void A_download_without_steps_gives_way_to_the_packaged_chapter()
    {
        // The file can be read but holds no steps, so having a download is not enough to replace
        // the packaged chapter.
        Release("{}", chapter: 3);

        Assert.NotEmpty(Chapters.GetChapterData(Chapters.GetChapterListItemDataById(3)!)!.interactions);
    }

    [GameFact]
    public void A_chat_step_without_its_script_says_so_and_lets_the_story_go_on()
    {
        // The path is replaced in the prepare callback, after the chapter has been loaded and
        // before the step reads its script.
        Conversations.Talk.Enter(4, "4.8.0", step => step.jsonPath = "Json/W/missing");

        Sees(ConversationParts.Unreadable);
        Tap("继续故事");
        ChapterList.IsPlaying(4, "4.10.0");
    }

    /// <summary>Downloads a file for a chapter, and opens the list.</summary>
    static void Release(string file, int chapter = Last)
    {
        // The number is padded to two digits, so chapter 6 becomes "Chapter_06". The file in the
        // bundle and the row's jsonPath must both use this name.
        var name = $"Chapter_{chapter:00}";
        var site = new ContentSite();
        // The home screen is a tap away, and its backend reads the catalogue, the phone and the hearts.
        var server = Path.Combine(BuiltContent.Root, "server");
        // Leaves out the built bundles, since the site gets its own chapter file below, and adds
        // the heart data, which lies outside the server folder.
        var served = Directory.GetFiles(server, "*", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(Path.Combine(server, "bundles"), StringComparison.Ordinal))
            .Concat(Directory.GetFiles(Path.Combine(BuiltContent.Root, "packaged/Json/HeartBeat")));
        foreach (var path in served)
            site.Add(Path.GetRelativePath(BuiltContent.Root, path), File.ReadAllBytes(path));
        site.Add($"bundles/Comic/{ConstantHotUpdate.ASSETBUNDLE_CHAPTER_ENTITY_ALL}/{name}.json", file).Publish();
        ChapterList.Begin(finished: 5);
        // Waits for the download to finish before the row is pointed at the new file and the list
        // is opened.
        Answer<bool>(done => SimpleGameLauncher.Instance.ChapterList.SilenceDownload(() => done(true)));
        var row = Chapters.GetChapterListItemDataById(chapter)!;
        (row.jsonPath, row.levelName) = (name, "Scenes/Chapter/Common");

        // The two endings stand in for the last chapter's own, whose comics they do not need.
        if (chapter == Last)
            row.assetBundleName = [];
        ChapterList.Open();
    }
}
