using Solvane.Game.Phone.Chats.Answers;
using Solvane.Game.Tests.Story;

namespace Solvane.Game.Tests.MiniGames.SpyChat;

/// <summary>Chapter 19 around its game: the house's group chat, 舒野's chat that night, and the end page.</summary>
static class ChapterNineteenSetups
{
    [Setup("chapter-19-group-chat", "19.1.0")]
    [Setup("chapter-19-night-chat", "19.3.0")]
    static void Chat(string step)
    {
        GameStep.Enter(step);
        WaitUntil(() => Stage.Find<ChatDetailsInputBoxItem>() is not null);
        WaitFor(1);
    }

    [Setup("chapter-19-end")]
    static void End()
    {
        GameStep.Enter("19.3.0");
        Playing.FinishChat();
        WaitUntil(() => GameStep.Current == "19.4.0");
        WaitFor(1);
    }
}
