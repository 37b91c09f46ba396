using Solvane.Game.MiniGames.Marble;
using Solvane.Game.MiniGames.Marble.Board;
using Solvane.Game.MiniGames.Marble.Lives;
using Solvane.Game.MiniGames.Marble.Scene;
using Solvane.Game.Story.Engine.Conversations.SceneTalk;

namespace Solvane.Game.Tests.MiniGames.Marble;

/// <summary>Chapter 33 plays the marble game at its stall and takes the player back to the fair.</summary>
public sealed class MarbleChapterTests
{
    /// <summary>The close of the coin tasks' list, which opens by itself on a first visit.</summary>
    const string FirstVisitList = "Achievements/Card/Close";

    const string TipClose = "bg/CloseButton";

    static MarbleChapterEntry Entry => Stage.Find<MarbleChapterEntry>()!;

    static bool MarbleOpen => Stage.Scenes.Any(scene => scene.Path == SceneList.SceneMarbleGame);

    [Setup("fair-marble")]
    static void Start() => GameStep.Enter("33.4.0");

    [Setup("fair-marble-result")]
    static void Result()
    {
        Start();
        PlayARound();
    }

    [Setup("fair-marble-playing")]
    static void Playing()
    {
        Start();
        Tap("开始挑战");
        OpenBoard();
        Tap("开始游戏");
        WaitFor(12);
    }

    static void OpenBoard()
    {
        Sees("开始游戏");
        WaitFor(0.5);
        if (IsShown(FirstVisitList))
            Tap(FirstVisitList);
    }

    /// <summary>Opens the marble game from the step, plays a round to its result and leaves by its way out.</summary>
    [Plays("MarbleEntry")]
    public static void PlayAndGoBack()
    {
        if (HeartManager.GetHeartNum() == 0)
        {
            // Without a life the round cannot start, and the way back is the only way on.
            Tap("开始挑战");
            OpenBoard();
            Tap("Back");
            return;
        }

        PlayARound();
        Tap(MarbleChapterEntry.BackToStory);
    }

    static void PlayARound()
    {
        Tap("开始挑战");
        OpenBoard();
        Tap("开始游戏");

        // The round ends in the offer of a paid continue, and then of a life; both are declined.
        for (var wait = 0; !IsShown(MarbleChapterEntry.BackToStory) && wait < 240; wait++)
        {
            if (IsShown(TipClose))
                Tap(TipClose);
            else
                WaitFor(0.5);
        }

        Sees(MarbleChapterEntry.BackToStory);
    }

    [GameFact]
    public void ARoundIsPlayedToItsResultAndTheFairGoesOn()
    {
        Start();
        Assert.False(MarbleOpen);
        var backdrop = Stage.Find("Backdrop")!;
        PlayAndGoBack();
        WaitUntil(() => GameStep.Current == "33.5.0", what: "the talk at dusk");
        Assert.False(MarbleOpen);

        // Hidden while the board was played, the chapter's backdrop is back behind the story.
        Assert.True(backdrop.ActiveSelf);
        Assert.Equal(MarbleChapterEntry.ChapterSource, Prefs.GetInt(ConstData.MARBLE_GAME_ENTER));
    }

    /// <summary>
    /// With no life left at home, the stall still opens with every life the first time; a lost round says so, with its score. Played
    /// once, the stall keeps what the player has left.
    /// </summary>
    [GameFact]
    public void TheStallOpensWithEveryLifeTheFirstTimeAndALostRoundIsToldAsOne()
    {
        Start();
        Assert.Equal(0, HeartManager.GetHeartNum());
        DoesNotSee("坚持到时间结束");
        PlayARound();
        Assert.Equal(HeartManager.heartLimt - 1, HeartManager.GetHeartNum());
        Sees(MarbleUIManager.LossTitle);
        Sees($"这一局得了 {PointManager.GetPoint()} 分");
        Tap(MarbleChapterEntry.BackToStory);
        WaitUntil(() => GameStep.Current == "33.5.0", what: "the talk at dusk");

        HeartManager.ReduceHeartNum(HeartManager.heartLimt);
        Start();
        Tap("开始挑战");
        OpenBoard();
        Sees("体力用完了");
        Assert.Equal(0, HeartManager.GetHeartNum());
    }

    [GameFact]
    public void TwoPressesOfTheWayOutEndTheStepOnceAndStayInTheChapter()
    {
        Start();
        Entry.Play();
        Entry.Play();
        Sees("开始游戏");
        Assert.True(Entry.InGame);
        Assert.Equal(1, Stage.Scenes.Count(scene => scene.Path == SceneList.SceneMarbleGame));
        Assert.False(Entry.Card!.ActiveSelf);

        var back = Stage.Find<MarbleUIManager>()!;
        back.OnClickSystemBack();
        Assert.Null(MarbleUIManager.ReturnTo);

        // A second press in flight neither ends the next step nor leaves the chapter.
        back.OnClickSystemBack();
        WaitUntil(() => GameStep.Current == "33.5.0", what: "the talk at dusk");
        WaitFor(1);
        Assert.Equal("33.5.0", GameStep.Current);
        Assert.NotNull(Stage.Find<MainChapter_SceneChat>());
        Assert.False(MarbleOpen);
    }

    [GameFact]
    public void EnteredFromTheTasksTheWayOutStillLeadsHome()
    {
        MarbleSetups.Enter();
        Assert.Null(MarbleUIManager.ReturnTo);
        Tap("Back");
        WaitUntil(() => Stage.Active.Path == SceneList.MainScene, what: "the home screen");
    }
}
