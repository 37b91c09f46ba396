using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.MiniGames.SeparateMsg;

/// <summary>Chapter 29 around its game: 阿岑 in the kitchen at midnight, the morning after, and the end page.</summary>
static class ChapterTwentyNineSetups
{
    [Setup("chapter-29-kitchen", "29.1.0", "阿岑，你是不是也早就知道了？")]
    [Setup("chapter-29-morning", "29.3.0", "删掉它吧。以后有事，先告诉我，好吗？")]
    static void Conversation(string step, string choice)
    {
        Talk.Enter(29, step);
        Talk.ReadTo(choice);
    }

    [Setup("chapter-29-end")]
    static void End()
    {
        GameStep.Enter("29.4.0");
        Sees("继续");
        WaitFor(1);
    }
}
