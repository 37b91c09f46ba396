namespace Solvane.Game.MiniGames.SpyChat;

/// <summary>
/// An end panel after a game's chat of truth: on to the next game while there is one, else the way out, whose action the page sets.
/// </summary>
public sealed class Truth_Test : Component
{
    public required Button againButton;
    public required Button overButton;
    public TruthOrDareManager? manager;

    protected override void OnCreate() => againButton.Clicked.Add(() =>
    {
        // A second tap in flight finds the panel gone with the chat, and skips no game.
        if (Node.ActiveInHierarchy && manager is { } game && game.JudgeIsHasNext())
            game.StartNextGame();
    });

    // Asked each time the panel shows, not only the first: a panel that stood for the first game must not offer a game after the last.
    protected override void OnEnable()
    {
        var hasNext = manager?.JudgeIsHasNext() ?? false;
        againButton.Node.SetActive(hasNext);
        overButton.Node.SetActive(!hasNext);
    }
}
