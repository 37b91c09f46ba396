/*
 * Subscribes to the game's success event and hands it to the layout through FinishEvnet, together
 * with its sender.
 */
namespace Solvane.Game.MiniGames.Framework.Boards;

/// <summary>Relays a game's success to its layout, from <see cref="InitializeBoard"/> until <see cref="Dispose"/>.</summary>
public class BasicFinishBoard : NodeBoard
{
    public GameManager? GameManager;

    public EventArgsEvent FinishEvnet { get; } = new();

    public override void InitializeBoard(params object?[] paras)
    {
        // The first parameter counts only while no game is set, so later calls keep the first
        // game.
        GameManager ??= paras.FirstOrDefault() as GameManager
            ?? throw new ArgumentException("The board needs its game.", nameof(paras));
        base.InitializeBoard(paras);
        // Without this removal, a second initialisation would make every success arrive twice.
        GameManager.OnFinsihEvent -= GameManager_OnFinsihEvent;
        GameManager.OnFinsihEvent += GameManager_OnFinsihEvent;
    }

    public override void Dispose()
    {
        GameManager?.OnFinsihEvent -= GameManager_OnFinsihEvent;
        base.Dispose();
    }

    protected virtual void GameManager_OnFinsihEvent(object? sender, EventArgs e) => FinishEvnet.Raise((sender, e));
}
