/*
 * Checks when an egg lights up: by a report that matches its quest, by finishing a game within its
 * time limit, or by replaying a step for stars. Tests log in with the egg switch on, then either
 * report to the quest interface directly or put the sandwich step in place with EnterSandwich and
 * raise the start and finish events with PlayFor. Lit then asks for the eggs through the chapter
 * request, so results are judged by the stored state and not by the popup.
 */
using System.Runtime.CompilerServices;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;
using static Solvane.Game.Story.Progression.Eggs.EEggQuestMiniGameResult;
using static Solvane.Game.Story.Progression.Eggs.EEggQuestType;

namespace Solvane.Game.Tests.Story.Progression;

public class EggTests
{
    static EggQuestInterface Quests => EggQuestInterface.Instance;

    [Setup("hearts-egg-popup")]
    static void Popup()
    {
        Ui.SceneCanvas(Ui.Scenery("Kitchen", "Art/Places/kitchen_day")).Spawn();
        UIManager.Instance.OpenUI(Egg_PopUI.FormName);
    }

    /// <summary>
    /// Place names match whatever their case, as the first row shows. For a time limit, 45 seconds
    /// still light 4_2, 46 are too many, and 0 is not taken as a fast game.
    /// </summary>
    [GameTheory]
    [InlineData(ByInteractionId, 1, "screenselectroom", None, null, "1_3")]
    [InlineData(ByInteractionId, 2, "ScreenSelectRoom", None, null, null)]
    [InlineData(ByInteractionId, 1, "ScreenGameWayFinding", None, null, null)]
    [InlineData(ByMiniGameResult, 1, "ScreenGameWayFinding", Success, null, "1_1")]
    [InlineData(ByMiniGameResult, 1, "ScreenGameWayFinding", Failed, null, null)]
    [InlineData(ByMiniGameResult, 1, "ScreenGameWayFinding", None, null, null)]
    [InlineData(ByMiniGameResult, 1, "C0104KnockTheDoor", Success, "1", null)]
    [InlineData(ByMiniGameResult, 1, "C0104KnockTheDoor", Success, "2", "1_2")]
    [InlineData(ByMiniGameResult, 4, "4.1.0", TimeLimit, "45", "4_2")]
    [InlineData(ByMiniGameResult, 4, "4.1.0", TimeLimit, "46", null)]
    [InlineData(ByMiniGameResult, 4, "4.1.0", TimeLimit, "0", null)]
    [InlineData(ByCvChat, 3, "3.4.0", None, "cv_03_shuye", "3_1")]
    [InlineData(ByCvChat, 3, "3.4.0", None, "cv_other", null)]
    [InlineData(SameAsHeartBeat, 5, "5.1.0", None, "5_1", "5_1")]
    [InlineData(SameAsHeartBeat, 5, "5.1.0", None, "5", null)]
    public void A_report_lights_only_the_egg_that_it_matches(
        EEggQuestType type, int chapter, string place, EEggQuestMiniGameResult result, string? detail, string? expected)
    {
        LogIn();
        // The arguments are read by position: with a result, it takes the fourth place and moves
        // the detail to the fifth.
        Quests.HandleActivateEggQuestSpecificId(type, result == None ? [chapter, place, "", detail] : [chapter, place, "", result, detail]);
        // SingleOrDefault also throws when more than one egg is lit, so a report that matches too
        // much fails too.
        Assert.Equal(expected, Lit().SingleOrDefault());
    }

    [GameFact]
    public void No_egg_is_lit_while_the_switch_is_off()
    {
        // Logs in through Network and not through this class's LogIn, which would turn the egg
        // switch on. The report itself is one that would light 1_3.
        Network.LogIn();
        Quests.HandleActivateEggQuestSpecificId(ByInteractionId, [1, "ScreenSelectRoom"]);
        Assert.Empty(Lit());
    }

    [GameFact]
    public void A_fast_game_opens_the_popup_which_in_the_story_only_closes()
    {
        LogIn();
        EnterSandwich(EnterInteractionType.None);
        Assert.Null(Egg_PlayLimitManager.Singleton.GetEggLimitInteractionData());

        // The first game is over the limit of 45 seconds and lights nothing; the second, of 2
        // seconds, opens the popup.
        PlayFor(46.5f);
        Assert.Empty(Lit());
        PlayFor(2);
        Tap("太好了");

        DoesNotSee("彩蛋点亮啦");
        Assert.Equal(["4_2"], Lit());
    }

    /// <summary>The limit is 45 seconds: a game of 46 to the frame is too slow wherever it starts, and one of 45 is fast enough.</summary>
    [GameFact]
    public void A_game_counts_the_whole_seconds_that_it_took_to_the_frame()
    {
        LogIn();
        EnterSandwich(EnterInteractionType.None);
        for (var start = 0; start < 4; start++)
        {
            // The games last whole seconds, so without these four extra frames each would start at
            // the same point within a second, and a rounding error at other points would go
            // unseen.
            Step(4);
            PlayFor(46);
        }

        Assert.Empty(Lit());
        PlayFor(45);
        Assert.Equal(["4_2"], Lit());
    }

    [GameFact]
    public void A_replay_takes_its_countdown_from_the_egg_and_keeps_its_stars_there()
    {
        LogIn();
        EnterSandwich(EnterInteractionType.Egg);
        // The 3 is the number of stars. They light 4_1, the star egg of this step, while the limit
        // of 45 seconds comes from 4_2.
        ChapterManager.Inatance.SaveChapterInteractiveData(3, "");

        Assert.Equal("45", Egg_PlayLimitManager.Singleton.GetEggLimitInteractionData()?.parameters_timeLimit);
        Assert.Equal(["4_1"], Lit());
    }

    static void LogIn()
    {
        Network.LogIn();
        Prefs.SetString(CloudConfigManager<EggConfig>.GetSection()!, """{ "showInteractionEgg": true }""");
    }

    /// <summary>Makes the sandwich the current step, with a bare timer in place of its form.</summary>
    static void EnterSandwich(EnterInteractionType type)
    {
        var step = new WanFa { chapterID = "4", interactionId = "4.1.0" };
        LoadedChapters(ChapterManager.Inatance).Add(new ChapterEntity { id = 4, currentInteraction = step, EnterInteractionType = type });
        ChapterManager.Inatance.SetCurrentChapter(new ChapterListItem { id = 4 });
        Node.Create("Game").Add<Egg_PlayTimeLimit>();
    }

    /// <summary>
    /// Reaches a field of the manager by its name. Renaming that field still compiles and fails
    /// only when this is called.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "chapterDatas")]
    static extern ref List<ChapterEntity> LoadedChapters(ChapterManager manager);

    /// <summary>
    /// The finish event is what gets a game judged, so callers can look at the eggs as soon as this
    /// returns.
    /// </summary>
    static void PlayFor(float seconds)
    {
        Bus.GeneralStartGame.Raise(0);
        WaitFor(seconds);
        Bus.GenralCallGameFinishEvent.Raise(new object());
    }

    /// <summary>
    /// Only status 2 counts as lit; eggs with another status are left out.
    /// </summary>
    static IEnumerable<string?> Lit() =>
        from chapter in Answer<ChapterEggAndMaxHeartBeatEntityList>(done => ChapterToServer.RequestChapterEggAndHeartBeatInfo(done, null)).list!
        from egg in chapter.egg_list!
        where egg.egg_status == 2
        select egg.egg_id;
}
