namespace Solvane.Game.MiniGames.Framework.Business;

/// <summary>
/// The adapter of a <see cref="TimedGame"/>: a win opens the star popup and running out of time offers more; time bought goes on
/// with the round, unless it was bought after a win as the third star, and the popup's restart or a retry after a lost network plays
/// a new round. A game says only what its time-out dialog says.
/// </summary>
public abstract class TimedGameAdapter : BaseInteractive
{
    public override bool isUserStarTip => true;

    public override void ResetGamePlay()
    {
        base.ResetGamePlay();

        // Time bought after a win is the third star, and must not set the clock going under the popup.
        if (ModuleGameManager?.CurrentGameState != GameManager.State.Sucess)
            Bus.GeneralContinueGame.RaiseFrom(this);
    }

    public override void RestartEvent()
    {
        base.RestartEvent();
        ModuleGameManager?.ReStartGame();
    }

    public override void NotNetResetResk() => RestartEvent();
}
