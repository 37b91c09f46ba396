/*
 * Subscribes to the game's failure event and passes it on through FailEvent as a pair of sender
 * and arguments.
 */
namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>Relays a game's failure to its layout, from <see cref="InitializeBoard"/> until <see cref="Dispose"/>.</summary>
public class BasicFailBoard : NodeBoard
{
    public GameManager? GameManager;

    public EventArgsEvent FailEvent { get; } = new();

    public override void InitializeBoard(params object?[] paras)
    {
        // A game assigned beforehand wins over paras; with neither, this throws before any event
        // is raised.
        GameManager ??= paras.FirstOrDefault() as GameManager
            ?? throw new ArgumentException("The board needs its game.", nameof(paras));
        base.InitializeBoard(paras);
        // Removing first keeps a single subscription when the board is initialised again.
        GameManager.OnFailEvent -= GameManager_OnFailEvent;
        GameManager.OnFailEvent += GameManager_OnFailEvent;
    }

    public override void Dispose()
    {
        GameManager?.OnFailEvent -= GameManager_OnFailEvent;
        base.Dispose();
    }

    protected virtual void GameManager_OnFailEvent(object? sender, EventArgs e) => FailEvent.Raise((sender, e));
}
