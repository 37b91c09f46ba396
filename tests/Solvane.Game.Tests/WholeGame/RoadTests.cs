using Solvane.Game.Tests.Economy;
using Solvane.Game.Tests.MiniGames;
using Solvane.Game.Tests.MiniGames.ClawMachine;
using Solvane.Game.Tests.MiniGames.FindBook;
using Solvane.Game.Tests.MiniGames.Horoscope;
using Solvane.Game.Tests.MiniGames.HotPot;
using Solvane.Game.Tests.MiniGames.Kitchen;
using Solvane.Game.Tests.MiniGames.PicturePuzzle;
using Solvane.Game.Tests.Phone.Calls;
using Solvane.Game.UI.Prompts;
using static Solvane.Game.Tests.Story.Playing;

namespace Solvane.Game.Tests.WholeGame;

public class RoadTests
{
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

        ChapterThree();
        ChapterFour();

        Reach(SceneList.ScreenChapterSelect);
        ChooseChapter("星星的回信");
        Tap("免费试看");
        Shopper.WatchVideo();
        ChapterFive();

        // The end of a chapter leads straight into the next one.
        ChapterSix();

        Reach(SceneList.ScreenChapterSelect);
        ChooseChapter("十分钟的灯");
        Tap("舒野心动值50解锁");
        Branch();

        Reach(SceneList.ScreenChapterSelect);
        Assert.Equal(6, ChapterManager.Inatance.GetChapterProgress());
        Assert.Equal(6, Answer<int>(done => ChapterToServer.ReadChapterProgressFromServer(done, null)));
        Assert.Equal(0, Shopper.Diamonds);
    }

    static void ChapterThree()
    {
        At("3.1.0", Comic);
        At("3.2.0", ClawPlayer.Win);
        At("3.3.0", FinishTalk);
        At("3.4.0", () =>
        {
            for (var turn = 0; turn < 20 && Calling.Call is null; turn++)
            {
                Wheel(2);
                WaitFor(0.3);
            }

            Calling.FinishCall();
            Comic();
        });
        At("3.5.0", FinishChat);
        At("3.6.0", EndPage);
    }

    static void ChapterFour()
    {
        At("4.0.0", Comic);
        At("4.1.0", SandwichPlayer.Win);
        At("4.2.0", Comic);
        At("4.3.0", BookPlayer.Win);
        At("4.6.0", FinishTalk);
        At("4.7.0", () => Tap("舒野"));
        At("4.9.0", FinishChat);
        At("4.10.0", Comic);
        At("4.11.0", EndPage);
    }

    static void ChapterFive()
    {
        At("5.0.0", Comic);
        At("5.1.0", () => HoroscopePlayer.Win());
        At("5.2.0", FinishTalk);
        At("5.4.0", Comic);
        At("5.6.0", FinishTalk);
        At("5.7.0", Calling.FinishCall);
        At("5.8.0", FinishFeed);
        At("5.9.0", Comic);
        At("5.10.0", EndPage);
    }

    static void ChapterSix()
    {
        At("6.0.0", Comic);
        At("6.1.0", HotPotPlayer.Win);
        At("6.2.0", FinishTalk);
        At("6.3.0", Comic);
        At("6.5.0", PuzzlePlayer.Win);
        At("6.6.0", FinishTalk);
        At("6.8.0", PuzzlePlayer.Win);
        At("6.9.0", FinishTalk);
        At("6.12.0", PuzzlePlayer.Win);
        At("6.13.0", FinishChat);
        At("6.14.0", () => Tap("继续故事"));
        At("6.15.0", FinishFeed);
        At("6.16.0", EndPage);
    }

    static void Branch()
    {
        At("916.1.0", Comic);
        At("916.2.0", FinishTalk);
        At("916.3.0", Comic);
        At("916.4.0", EndPage);
    }

    /// <summary>Waits for a step, closes whatever has popped up over it, and plays it.</summary>
    static void At(string step, Action play)
    {
        WaitUntil(() => GameStep.Current == step, what: $"step {step} is on (it is {GameStep.Current})");
        ClosePopups();
        CheckScreen();
        play();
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
        ScrollTo(title);
        WaitFor(0.5);
        Tap(title);
    }

    static void Comic() => ReadComic();

    static void EndPage() => Tap("继续");
}
