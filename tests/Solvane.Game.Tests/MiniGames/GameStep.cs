using Solvane.Game.Tests.Harness;
using static Solvane.Game.Story.Engine.Progress.ChapterToServerDataEntity;

namespace Solvane.Game.Tests.MiniGames;

/// <summary>Plays a mini-game inside its real chapter step, and reads what the backend has kept of it.</summary>
public static class GameStep
{
    public static string? Current => ChapterManager.Inatance.GetCurrentInteraction()?.interactionId;

    /// <summary>Brings a fresh game to a step such as "4.1.0".</summary>
    public static void Enter(string id, int diamonds = 0, EnterInteractionType type = EnterInteractionType.None)
    {
        Startup.Skip();
        if (diamonds > 0)
            Network.Give(Network.Diamonds, diamonds);
        ChapterManager.Inatance.EnterChapterById(Invariant.ToInt(id.Split('.')[0]), id, type);
        WaitUntil(() => Current == id);
        WaitFor(0.2);
    }

    /// <summary>Goes on from the star popup of a game that was won, claiming its coins if there are any.</summary>
    public static void TakeResult()
    {
        Sees("重新开始");
        WaitFor(1.5);
        if (IsShown("领取奖励"))
        {
            Tap("领取奖励");
            Sees("获得金币");
        }

        Tap("继续剧情");
    }

    public static int Stars(string egg) => ChapterManager.Inatance.GetChapterInteractiveData(egg);

    /// <summary>The hearts with everyone, added up.</summary>
    public static int Hearts() =>
        Answer<HeartBeatListBean>(done => BusinessShopHelper.Instance.GetHeartBeatList(done, null)).npcs!.Sum(npc => npc.heartbeat);

    public static bool HasEgg(string id) =>
        Answer<ChapterEggAndMaxHeartBeatEntityList>(done => ChapterToServer.RequestChapterEggAndHeartBeatInfo(done, null)).list!
            .SelectMany(chapter => chapter.egg_list!).Any(egg => egg.egg_id == id && egg.egg_status == 2);

    /// <summary>Times a game's opening as a chapter does it: from the step before, with its form made and hidden.</summary>
    public static void MeasureOpening(string name, string stepBefore)
    {
        Enter(stepBefore);
        var before = ChapterManager.Inatance.GetCurrentInteraction()!;
        before.exitEffect = "";

        // Frames in real time, as a reader would leave them for the pictures that are decoded ahead.
        Bench.Frames($"{name}_before", count: 120);
        Bench.UntilDrawn($"{name}_open", before.Exit);
        Assert.Equal(before.nextInteractionId, Current);
    }
}
