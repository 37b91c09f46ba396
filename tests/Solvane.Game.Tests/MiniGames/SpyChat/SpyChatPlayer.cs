using Solvane.Game.MiniGames.SpyChat;

namespace Solvane.Game.Tests.MiniGames.SpyChat;

/// <summary>Plays the undercover game over the video call with the pointer.</summary>
public static class SpyChatPlayer
{
    public static TruthOrDareManager Manager => Stage.Find<TruthOrDareManager>()!;

    public static TruthOrDare_Role_Speak Seat(string id) => Array.Find(Manager.dialogManager.speaks, seat => seat.id == id)!;

    /// <summary>From a game's tip to the end of its round: every line in turn, and the first thing the heroine may say.</summary>
    public static void DescribeRound()
    {
        Tap("开始描述");
        Sees("1轮描述开始", within: 1.5);
        ListenToTheEnd();
    }

    /// <summary>Taps on through a round that has begun, choosing the heroine's first line, until the report buttons stand.</summary>
    public static void ListenToTheEnd()
    {
        Sees("继续", within: 3);
        WaitUntil(() =>
        {
            if (Manager.dialogManager.proDialog.items is [var first, ..])
                Tap(first);
            else
                Tap("继续");
            return Manager.reportHelper.ActiveInHierarchy;
        }, within: 30);
    }

    public static void Report(string id) => Tap(Seat(id).reportButton);

    /// <summary>Names the undercover, and watches the chat of truth to its end.</summary>
    public static void Unmask()
    {
        Report(Manager.currentUnderCoverId!);
        Tap("看看大家说什么");
        WaitUntil(() => Manager.truth.Require<MomentOfTruthChat>() is { NextAction.Node.ActiveSelf: true } or { OverButton.Node.ActiveSelf: true }, within: 30);
    }

    /// <summary>Plays every game from the first tip, and goes on with the story.</summary>
    [Plays("TruthOrDare")]
    public static void Win()
    {
        var step = GameStep.Current;
        while (true)
        {
            DescribeRound();
            Unmask();
            if (IsShown("继续剧情"))
                break;
            Tap("下一局");
        }

        Tap("继续剧情");
        WaitUntil(() => GameStep.Current != step);
    }
}
