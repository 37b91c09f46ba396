namespace Solvane.Game.Tests.MiniGames.FindBook;

/// <summary>Plays the search for the book.</summary>
public static class BookPlayer
{
    /// <summary>Taps the right book, and goes on with the story.</summary>
    [Plays("FindBook")]
    public static void Win()
    {
        Sees("Books/Sought");
        WaitFor(0.2);
        Tap("Books/Sought");
        GameStep.TakeResult();
    }
}
