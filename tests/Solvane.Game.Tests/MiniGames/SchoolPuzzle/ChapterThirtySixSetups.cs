using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.MiniGames.SchoolPuzzle;

/// <summary>Chapter 36 around its map: the lamp room's choice, 顾川's report, and the end page.</summary>
static class ChapterThirtySixSetups
{
    [Setup("chapter-36-choice")]
    static void Choice()
    {
        Talk.Enter(36, "36.2.0");
        Talk.ReadTo("先把灯点上。今晚我陪你。");
    }

    [Setup("chapter-36-report")]
    static void Report()
    {
        GameStep.Enter("36.4.0");
        WaitUntil(() => IsShown("谢谢你，阿川"));
    }

    [Setup("chapter-36-end")]
    static void End()
    {
        GameStep.Enter("36.5.0");
        Sees("继续");
        WaitFor(1);
    }
}
