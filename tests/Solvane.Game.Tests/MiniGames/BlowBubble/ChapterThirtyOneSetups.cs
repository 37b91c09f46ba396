using Solvane.Game.Tests.Story.Conversations;

namespace Solvane.Game.Tests.MiniGames.BlowBubble;

/// <summary>Chapter 31 around its games: the garden at noon, its choice at dusk, and the end page.</summary>
static class ChapterThirtyOneSetups
{
    [Setup("chapter-31-garden", "31.1.0", "坐下。我吹，你戳。戳破一个，算你多走一步。")]
    [Setup("chapter-31-choice", "31.3.0", "能。就算要很久，我也陪你练。")]
    static void Conversation(string step, string line)
    {
        Talk.Enter(31, step);
        Talk.ReadTo(line);
    }

    [Setup("chapter-31-end")]
    static void End()
    {
        GameStep.Enter("31.6.0");
        Sees("继续");
        WaitFor(1);
    }
}
