using Solvane.Game.Tests.Story;

namespace Solvane.Game.Tests.MiniGames.SpyChat;

public sealed class ChapterNineteenTests
{
    /// <summary>The first answer of each of the chapter's chats reaches the server as the hearts that its row names.</summary>
    [GameTheory]
    [InlineData("19.1.0", 3)]
    [InlineData("19.3.0", 5)]
    public void EachChatsChoiceGrantsItsHearts(string step, int hearts)
    {
        GameStep.Enter(step);
        var before = GameStep.Hearts();
        Playing.FinishChat();
        Assert.Equal(before + hearts, GameStep.Hearts());
    }
}
