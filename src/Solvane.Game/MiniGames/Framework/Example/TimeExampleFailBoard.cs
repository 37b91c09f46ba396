/*
 * Stays hidden until the manager raises its fail event, and hides again once the state returns to
 * Waiting. A manager that is not active announces no states, so the card then stays up.
 */
namespace Solvane.Game.MiniGames.Framework.Example;

/// <summary>Shown from the example game's failure until its button restarts it.</summary>
public sealed class TimeExampleFailBoard : NodeBoard
{
    public required GameManager GameManager;
    public required Button FailButton;

    protected override void OnStart()
    {
        GameManager.OnFailEvent += (_, _) =>
        {
            Log.Info("游戏结束 Fail");
            Show();
        };
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            if (state != GameManager.State.Waiting)
                return;
            Log.Info("跳转到等待状态，关闭失败UI");
            Hide();
        };
        // The restart sets the state to Waiting, and that change is what hides the card.
        FailButton.Clicked.Add(GameManager.ReStartGame);
        Hide();
    }
}
