/*
 * Stays hidden until the manager raises its finish event, and hides again when the state returns
 * to Waiting.
 */
namespace Solvane.Game.MiniGames.Framework.Example;

/// <summary>Shown from the example game's success until its next round.</summary>
public sealed class TimeExampleSuccessBoard : NodeBoard
{
    public required GameManager GameManager;
    public required Button FinishButton;

    protected override void OnStart()
    {
        GameManager.OnFinsihEvent += (_, _) =>
        {
            Log.Info("游戏结束 Success");
            Show();
        };
        GameManager.OnStateChangedEvent += (_, state) =>
        {
            // The success state is itself announced here just before the finish event, so states
            // other than Waiting must leave the card alone.
            if (state != GameManager.State.Waiting)
                return;
            Log.Info("跳转到等待状态，关闭成功UI");
            Hide();
        };
        FinishButton.Clicked.Add(static () => Log.Info("Game Over"));
        Hide();
    }
}
