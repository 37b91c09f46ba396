using Solvane.Game.Story.Engine.Comics;
using Solvane.Game.Story.Engine.Special;
using Solvane.Game.Story.Progression.Branches;
using Solvane.Game.Tests.Economy;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.UI.Prompts;
using static Solvane.Game.Tests.Story.Playing;

namespace Solvane.Game.Tests.WholeGame;

/// <summary>
/// Plays the story as the chapter files lay it out: each step's form says what to do, and a game's form is played by the method that
/// its tests mark with <see cref="PlaysAttribute"/>. A new chapter is played here as soon as its file is in the list.
/// </summary>
public class RoadTests
{
    const string ChatForm = "ChatDetails";
    const string FeedForm = "ChapterMoments";
    const string EndPageForm = "Motivational";
    const string LastStep = "-1";

    /// <summary>The chapter whose end page shows the final pick, and leads on by its own button.</summary>
    static readonly string FinalPickChapter = MotivationalScript.ENTER_LAST_CHAPTER.ToText();

    static readonly NamedSteps<PlaysAttribute> Players = new(typeof(RoadTests).Assembly);

    static readonly Dictionary<string, Action<InteractionEntity>> StoryForms = new(StringComparer.Ordinal)
    {
        [UIDefines.CartoonView] = step => Comic((Cartoon)step),
        [UIDefines.Chapter_SceneChat] = _ => FinishTalk(),
        [ChatForm] = _ => FinishChat(),
        [UIDefines.Chat_Voice] = _ => Calling.FinishCall(),
        [FeedForm] = _ => FinishFeed(),
        [EndPageForm] = step => LeaveEndPage(step.chapterID == FinalPickChapter),
    };

    /// <summary>Every chapter that has steps, released or not, main line and branches.</summary>
    public static TheoryData<int> Chapters => [.. Written().Where(row => row.id >= ChapterEntity.FirstStepChapter).Select(row => row.id)];

    [GameTheory]
    [MemberData(nameof(Chapters))]
    public void Each_chapter_plays_from_its_first_step_to_its_end_page(int chapter)
    {
        Startup.Home(chapter <= ChapterListItem.LastMainLineId ? chapter - 1 : Released().Count(row => row.id <= ChapterListItem.LastMainLineId));
        ChapterManager.Inatance.EnterChapterById(chapter);
        PlayChapter(chapter);
    }

    [GameFact]
    public void A_new_player_who_never_pays_plays_every_chapter_by_pointer_alone()
    {
        World.Launch();
        Tap("Sheet/拒绝");
        Tap("同意");
        Tap("Card/Close");
        Tap("开始故事");
        Tap("花开的那一天");
        ChapterOne();
        Tap("继续");
        ChapterTwo();
        Tap("继续");

        var mainLine = Released().Where(row => row.id is >= ChapterEntity.FirstStepChapter and <= ChapterListItem.LastMainLineId).ToList();
        var branches = Released().Where(row => row.id > ChapterListItem.LastMainLineId);
        foreach (var row in mainLine.Concat(branches))
        {
            Open(row);
            PlayChapter(row.id);
        }

        Reach(SceneList.ScreenChapterSelect);
        var last = mainLine.Count > 0 ? mainLine[^1].id : 2;
        Assert.Equal(last, ChapterManager.Inatance.GetChapterProgress());
        Assert.Equal(last, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
        Assert.Equal(0, Shopper.Diamonds);
    }

    /// <summary>The list's rows of chapters that have steps, in the list's order. The game's process and the test runner both read it.</summary>
    static IEnumerable<ChapterListItem> Written() =>
        Json.Parse<ChaptersData>(File.ReadAllText(Path.Combine(BuiltContent.Root, "packaged", $"{Constant.ChapterSelectPath}.json")))
            .chapters.Where(row => row.jsonPath.Length > 0);

    static IEnumerable<ChapterListItem> Released() => Written().Where(row => row.sta != ChapterStatus.UnUpdate);

    /// <summary>
    /// After an end page, the next chapter either begins by itself or waits on the list, where a player who never pays takes the free
    /// way in: the advertisement of a chapter for sale, or the hearts of a branch.
    /// </summary>
    static void Open(ChapterListItem row)
    {
        WaitUntil(
            () => IsIn(row.id) || (Stage.Active.Path == SceneList.ScreenChapterSelect && !Stage.IsLoading),
            what: $"chapter {row.id} begins, or the list shows");
        if (IsIn(row.id))
            return;

        ChooseChapter(row.name);
        if (Stage.Find<BranchScript>() is { } branch)
        {
            Tap(branch.heartBtn);
        }
        else if (IsShown("免费试看"))
        {
            Tap("免费试看");
            Shopper.WatchVideo();
        }
    }

    static bool IsIn(int chapter) => ChapterManager.Inatance.GetCurrentChapter()?.id == chapter && GameStep.Current is not null;

    /// <summary>
    /// Plays a chapter that is beginning, step by step, to the way on from its end page. A chapter of branches begins at the branch
    /// that the stored choice names.
    /// </summary>
    internal static void PlayChapter(int chapter)
    {
        var id = chapter.ToText();
        WaitUntil(() => IsIn(chapter), what: $"chapter {chapter} begins");
        var step = ChapterManager.Inatance.GetCurrentInteraction()!;
        var isChosenBranch = !step.branchId.IsNullOrEmpty() && step.branchId == PrefsHelper.GetChapterChatSelect(chapter);
        Assert.True(step.isFirst || isChosenBranch, $"Chapter {chapter} begins at {step.interactionId}, which is not its first step.");
        while (true)
        {
            ClosePopups();
            CheckScreen();
            Play(step);
            if (step.nextInteractionId == LastStep)
                return;

            var from = step.interactionId;
            var next = step is NormalInteraction ? null : step.nextInteractionId;
            WaitUntil(
                // A step may name its chapter with a suffix, as the dress-up step "6-A" does.
                () => ChapterManager.Inatance.GetCurrentInteraction() is { } now && now.chapterID.Split('-')[0] == id && now.interactionId != from,
                what: $"step {from} leads on to {next ?? "a step of its choice"} (it is {GameStep.Current})");
            step = ChapterManager.Inatance.GetCurrentInteraction()!;
            Assert.True(next is null || step.interactionId == next, $"Step {from} led on to {step.interactionId}, not to {next}.");
        }
    }

    /// <summary>
    /// Talks and chats take their first options, and a choice of ways its last button: along that road the hearts with 舒野 reach what
    /// the branch asks.
    /// </summary>
    static void Play(InteractionEntity step)
    {
        if (StoryForms.TryGetValue(step.path, out var play))
            play(step);
        else if (step is NormalInteraction choice)
            Tap(choice.buttons[^1].buttonName);
        else if (Players.Names.Contains(step.path))
            Players.Run(step.path);
        else
            Assert.Fail($"No player is registered for the form {step.path} of step {step.interactionId}: mark the game's with [Plays(\"{step.path}\")].");
    }

    /// <summary>Reads a comic to its end, taking the call that rings part of the way down.</summary>
    static void Comic(Cartoon comic)
    {
        if (comic.cvEntity is { isShow: true })
        {
            for (var turn = 0; turn < 20 && Calling.Call is null && !IsShown("打电话"); turn++)
            {
                Wheel(2);
                WaitFor(0.3);
            }

            if (IsShown("打电话"))
                Tap("打电话");
            Calling.FinishCall();
        }

        if (comic.buttonPath is Constant.COMIC_PART_AUTO_NEXT or Constant.COMIC_PART_AUTO_EXIT or "")
            ScrollToEnd();
        else
            ReadComic();
    }

    /// <summary>The final pick leads on by its own button, once the server has answered whom it names.</summary>
    static void LeaveEndPage(bool isFinalPick)
    {
        if (!isFinalPick)
        {
            Tap("继续");
            return;
        }

        WaitUntil(() => Stage.Find<MotivationalScript>()?.endChapterBtn.Interactable == true, what: "the final pick names him");
        Tap("去见他");
    }

    static void ClosePopups()
    {
        WaitFor(0.6);
        while (Tappable().Find(hit => hit.Node.GetInParent<BaseUI>() is Egg_PopUI or NotifyScripts && hit.Node.Name.Contains("Close")) is (not null, var point))
        {
            TapAt(point);
            WaitFor(0.4);
        }
    }

    static void ChooseChapter(string title)
    {
        ClosePopups();

        // The list rests at the last chapter played, and a chapter can lie above it (the branch stands among the first): from the
        // top, every chapter lies further down.
        Wheel(-200);
        WaitFor(0.5);
        ScrollTo(title);
        WaitFor(0.5);
        Tap(title);
    }
}
